namespace Cairnway.Game.Foundation;

/// <summary>
/// Owns the user interface: the stack of open screens, the mask behind the top one, the input shield and the fade.
/// </summary>
public sealed partial class UIManager : Component
{
    /// <summary>The distance in sorting order between a screen and the next.</summary>
    public const int OrderStep = 100;

    public readonly UIRoot uiRoot;
    public readonly UIMsgControl uiMsgControl;
    public readonly Stack<UICanvas> canvasStack = new();
    public readonly Stack<UICanvas> topCanvasStack = new();
    public readonly Dictionary<int, Node> uiCacheDic = [];

    /// <summary>A button took the current press, so the battle map must ignore its tap.</summary>
    public bool blockOperation;

    static UIManager() => Statics.OnReset(() => instance = null);

    private UIManager()
    {
        uiRoot = UIRoot.CreateInstance();
        uiMsgControl = UIMsgControl.CreateInstance();
        img_Black = topCanvas.Node.GetInChildren<Picture>()
            ?? throw new InvalidOperationException("There is no picture to fade with.");
        topCanvas.Cover = img_Black;
    }

    public static UIManager? instance { get; private set; }

    public static UIManager Current =>
        instance ?? throw new InvalidOperationException("The screen manager has not been created.");

    public UiLayer topCanvas => uiRoot.topCanvas;

    public UiLayer maskCanvas => uiRoot.maskCanvas;

    public UiLayer shieldCanvas => uiRoot.shieldCanvas;

    public UiLayer mainCanvas => uiRoot.mainCanvas;

    public UiLayer guideCanvas => uiRoot.guideCanvas;

    public static UIManager CreateInstance()
    {
        if (instance is not null) return instance;
        var manager = instance = new Node(nameof(UIManager)).Add(new UIManager());
        GameRoot.AddToGameRoot(manager.Node);
        return manager;
    }

    /// <summary>Closes the widgets of one kind in a container, last first, and takes them out of the list.</summary>
    public static void RemoveAllChild<T>(Node parent, List<T>? list) where T : UIComponent =>
        RemoveChildren(parent, list, widget => widget.RemoveSelf());

    public static void RemoveAllEffectChild(Node parent, List<SpecialEffectBase>? list) =>
        RemoveChildren(parent, list, effect => effect.Remove());

    /// <summary>
    /// Opens a screen over the others, without running its <see cref="UIBase.Init"/>; null if there is no such template.
    /// </summary>
    public T? AddCanvas<T>(string name, bool haveMask, float maskAlpha, int maxCacheCount = 1) where T : UICanvas, new()
    {
        if (LoadScreen<T>(name, mainCanvas, $"Invalid UI Prefab Name :{name}") is not { } ui) return null;
        ui.Node.GetOrAdd<UiGroup>();
        (ui.MaxCacheCount, ui.haveMask, ui.maskAlpha) = (maxCacheCount, haveMask, maskAlpha);
        canvasStack.Push(ui);
        ui.SetSortingOrder(OrderStep * canvasStack.Count);
        ui.DealMask();
        shieldCanvas.Order = OrderStep * (canvasStack.Count + 1);
        return ui;
    }

    /// <summary><see cref="AddCanvas"/> for a screen that the game cannot do without.</summary>
    public T OpenCanvas<T>(string name, bool haveMask, float maskAlpha, int maxCacheCount = 1) where T : UICanvas, new() =>
        AddCanvas<T>(name, haveMask, maskAlpha, maxCacheCount) ?? throw MissingTemplate(name);

    public T? AddTopCanvas<T>(string prefabName, int maxCacheCount) where T : UICanvas, new()
    {
        if (LoadScreen<T>(prefabName, topCanvas, $"Invalid TopUI Prefab Name {prefabName}") is not { } ui) return null;
        ui.MaxCacheCount = maxCacheCount;
        topCanvasStack.Push(ui);
        ui.SetSortingOrder(topCanvas.Order + OrderStep);
        return ui;
    }

    public T? AddGuideCanvas<T>(string prefabName) where T : UICanvas, new() =>
        LoadScreen<T>(prefabName, guideCanvas, $"Invalid TopUI Prefab Name {prefabName}");

    /// <summary>
    /// Makes a widget that closes with the screen or widget above it, without running its <see cref="UIBase.Init"/>.
    /// </summary>
    public T? AddUIComponent<T>(string name, Node? parent, int maxCacheCount) where T : UIComponent, new()
    {
        if (GetCachedUIPrefab(name, parent) is not { } node)
        {
            Log.Error($"Invalid UI Prefab Name :{name}");
            return null;
        }

        var widget = node.GetOrAdd<T>();
        widget.MaxCacheCount = maxCacheCount;
        widget.SetCanvas();
        parent?.GetInParents<UIBase>()?.AddObj2NeedRecycledUIBase(widget);
        return widget;
    }

    /// <summary><see cref="AddUIComponent"/> for a widget that the game cannot do without.</summary>
    public T MakeComponent<T>(string name, Node? parent, int maxCacheCount) where T : UIComponent, new() =>
        AddUIComponent<T>(name, parent, maxCacheCount) ?? throw MissingTemplate(name);

    public Node? GetCachedUIPrefab(string? name, Node? parent) =>
        string.IsNullOrEmpty(name) ? null : ResourceManager.Current.LoadPrefab(name, parent);

    public void AddUI2Cache(string? name, Node? ui)
    {
        if (!string.IsNullOrEmpty(name) && ui is not null) uiCacheDic.TryAdd(name.GetHashCode(), ui);
    }

    public void ClearUICache() => uiCacheDic.Clear();

    private static InvalidOperationException MissingTemplate(string name) => new($"There is no template \"{name}\".");

    private static void RemoveChildren<T>(Node parent, List<T>? list, Action<T> remove) where T : class
    {
        if (list is null) return;
        foreach (var item in parent.Children.Reverse().Select(child => child.Get<T>()).OfType<T>().ToList())
        {
            remove(item);
            list.Remove(item);
        }
    }

    private T? LoadScreen<T>(string name, UiLayer parent, string complaint) where T : UICanvas, new()
    {
        if (GetCachedUIPrefab(name, parent.Node) is not { } node)
        {
            Log.Error(complaint);
            return null;
        }

        var ui = node.GetOrAdd<T>();
        ui.InitCanvasRect();
        ui.SetCanvas();
        return ui;
    }
}
