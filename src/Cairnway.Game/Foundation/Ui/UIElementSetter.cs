using System.Reflection;

namespace Cairnway.Game.Foundation;

/// <summary>Binds a screen's widget fields to the nodes of the same names, and gives its buttons their usual behaviour.</summary>
public static class UIElementSetter
{
    private const float ReclickSeconds = 0.2f;

    private static readonly HashSet<Type> BindableTypes =
    [
        typeof(UiNode), typeof(Picture), typeof(Label), typeof(Slider), typeof(ScrollView), typeof(Button), typeof(Toggle),
        typeof(TextField), typeof(GridLayout), typeof(ColumnLayout), typeof(RowLayout), typeof(UiGroup),
    ];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByClass = [];

    /// <param name="target">The screen or widget whose fields are set.</param>
    /// <param name="setButtonCallback">The buttons keep the battle map from hearing the same press as a tap.</param>
    /// <param name="btnSetfrequency">The buttons ignore a second click that follows at once.</param>
    public static void SetUIElement(Component target, bool setButtonCallback = false, bool btnSetfrequency = true)
    {
        HashSet<Button> buttons = [];
        foreach (var field in BindableFields(target.GetType()))
        {
            if (FindWidget(target.Node, field) is not { } widget) continue;
            field.SetValue(target, widget);
            if (widget is Button button && field.FieldType == typeof(Button) && buttons.Add(button))
            {
                WireButton(button, setButtonCallback, btnSetfrequency);
            }
        }
    }

    /// <summary>The fields of a class, inherited ones included, that are bound by name.</summary>
    public static FieldInfo[] BindableFields(Type type)
    {
        if (FieldsByClass.TryGetValue(type, out var fields)) return fields;
        var declared = type.GetFields(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return FieldsByClass[type] =
        [
            .. declared.Where(field => BindableTypes.Contains(field.FieldType) && !field.Name.StartsWith('<')),
            .. type.BaseType is { } inherited ? BindableFields(inherited) : [],
        ];
    }

    /// <summary>What a field binds to. The first node of its name decides, even if it lacks the component.</summary>
    public static object? FindWidget(Node root, FieldInfo field)
    {
        if (root.Find(field.Name) is not { } node) return null;
        return field.FieldType == typeof(UiNode)
            ? node as UiNode
            : Array.Find(node.Components.ToArray(), field.FieldType.IsInstanceOfType);
    }

    /// <summary>Gives a button that is bound to no field the behaviour of those that are.</summary>
    public static void WireButton(Button button, bool setButtonCallback = false, bool btnSetfrequency = true)
    {
        if (button.Node.Get<AudioPathRegister>() is { } sound) button.Clicked.Add(sound.PlayOnShot);
        if (setButtonCallback) button.Clicked.Add(static () => UIManager.Current.blockOperation = true);
        if (btnSetfrequency) button.Clicked.Add(() => UIManager.Current.Run(Ifrequency(button)));
    }

    /// <summary>Deafens a button for a moment.</summary>
    public static IEnumerator<Wait> Ifrequency(Button btn)
    {
        btn.Enabled = false;
        yield return Wait.Seconds(ReclickSeconds);
        btn.IfLive()?.Enabled = true;
    }
}
