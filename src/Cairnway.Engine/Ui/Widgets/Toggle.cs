namespace Cairnway.Engine.Ui;

/// <summary>A control that a click switches on and off. Under a <see cref="ToggleGroup"/> only one is on at a time.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised only by a real change.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn { get => isOn; set => Set(value, announce: true); }

    /// <summary>The node that shows while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    private ToggleGroup? Group => IsAttached ? Node.GetInParents<ToggleGroup>() : null;

    public void SetQuietly(bool on) => Set(on, announce: false);

    protected internal override void OnClick(UiPointer at)
    {
        if (IsOperable && (!isOn || Group is null or { AllowNone: true })) IsOn = !isOn;
    }

    private void Set(bool on, bool announce)
    {
        if (on == isOn) return;
        isOn = on;
        Mark?.Active = on;
        if (on && Group is { } group)
        {
            foreach (var other in group.Node.GetAllInChildren<Toggle>())
            {
                if (other != this && other.Group == group) other.Set(false, announce);
            }
        }

        if (announce) Changed.Raise(on);
    }
}
