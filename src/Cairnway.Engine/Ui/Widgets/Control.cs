namespace Cairnway.Engine.Ui;

/// <summary>Something the player operates. Its node and all below it show hover, press and being unavailable.</summary>
public abstract class Control : PointerListener
{
    private const float LookSeconds = 0.08f;
    private const float Swell = 6;

    private static readonly Rgba Dimmed = new(0.68f, 0.68f, 0.68f);
    private static readonly Rgba Firelight = new(1, 0.82f, 0.5f);

    // From -1 (pressed) to 1 (under the pointer); it eases from the look before, and only when drawn.
    private float formerLook;
    private float look;
    private double lookChangedAt;

    /// <summary>
    /// While false it is grey and takes no presses. To deafen it without greying, clear <see cref="Component.Enabled"/>.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Greys it as if it were not interactable, yet it still takes presses: for an action that is not possible yet, whose
    /// press tells the player why.
    /// </summary>
    public bool LooksUnavailable { get; set; }

    /// <summary>Darkens it while it is not interactable.</summary>
    public Rgba DisabledTint { get; set; } = Dimmed;

    /// <summary>False leaves its look entirely to other code.</summary>
    public bool Feedback { get; set; } = true;

    public Signal Entered { get; } = new();

    public Signal Exited { get; } = new();

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would do anything now.</summary>
    public bool IsOperable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return IsAwake && Interactable;
        }
    }

    // Even when deaf: a second click must not fall through to what lies behind.
    protected internal override bool StopsPointer => true;

    protected internal override bool TakesPress => true;

    private float CurrentLook =>
        Maths.Lerp(formerLook, look, Maths.Clamp01((float)(Clock.RealTime - lookChangedAt) / LookSeconds));

    protected internal override void OnEnter(UiPointer at)
    {
        Show(hovered: true, IsPressed);
        if (Enabled) Entered.Raise();
    }

    protected internal override void OnExit(UiPointer at)
    {
        Show(hovered: false, IsPressed);
        Exited.Raise();
    }

    protected internal override void OnPress(UiPointer at) => Show(IsHovered, pressed: IsOperable);

    protected internal override void OnRelease(UiPointer at) => Show(IsHovered, pressed: false);

    protected internal override void Shade(Painter painter, Box bounds, ref Rgba tint)
    {
        // A control as large as the screen is a backdrop that can be clicked away, not a thing to light up.
        if (!Feedback || bounds.Width >= UiSpace.DesignSize.X) return;
        if (!Interactable || LooksUnavailable)
        {
            painter.Material = Material.Greyscale;
            tint *= DisabledTint;
            return;
        }

        var shown = CurrentLook;
        if (shown == 0) return;
        if (shown > 0) (painter.AddColor, painter.AddIntensity) = (Firelight, 0.1f * shown);
        else tint *= Rgba.Lerp(Rgba.White, Dimmed, -shown / 2);
        painter.Concat(Matrix3x2.CreateScale(1 + shown * Swell / Math.Max(Math.Max(bounds.Width, bounds.Height), 100),
            bounds.Center));
    }

    private void Show(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        (formerLook, lookChangedAt) = (CurrentLook, Clock.RealTime);
        look = !hovered ? 0 : pressed ? -1 : 1;
    }
}
