namespace Cairnway.Engine.Input;

/// <summary>A press and release on one spot.</summary>
public sealed class TapGesture : Gesture
{
    private bool sawPress;

    /// <summary>Raised with the screen position.</summary>
    public Signal<Vector2> Tapped { get; } = new();

    /// <summary>Raised with the screen position of a click of the other button.</summary>
    public Signal<Vector2> SecondaryTapped { get; } = new();

    protected override void Recognise(PointerEvent happened)
    {
        if (happened.Action == PointerAction.SecondaryClick && !Pointer.IsDown) SecondaryTapped.Raise(happened.Position);
        if (happened.Action == PointerAction.Down) sawPress = true;
        if (happened.Action != PointerAction.Up || !sawPress) return;
        sawPress = false;
        if (!Pointer.IsDragging) Tapped.Raise(happened.Position);
    }
}
