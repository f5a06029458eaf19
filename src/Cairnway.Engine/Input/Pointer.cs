namespace Cairnway.Engine.Input;

/// <summary>The mouse and its main button, in screen pixels with y up.</summary>
public static class Pointer
{
    private static readonly Vector2 Nowhere = new(-1);

    static Pointer() => Statics.OnReset(() =>
    {
        (Position, PressPosition, Delta, IsDown, IsDragging) = (Nowhere, Nowhere, Vector2.Zero, false, false);
        ForWidgets.Clear();
        ForGestures.Clear();
    });

    public static Vector2 Position { get; private set; } = Nowhere;

    /// <summary>Where the button last went down.</summary>
    public static Vector2 PressPosition { get; private set; } = Nowhere;

    /// <summary>How far the latest event moved the pointer.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The latest press strayed too far to be a click. Still true while its release is heard.</summary>
    public static bool IsDragging { get; private set; }

    /// <summary>Hears each event first: a button knows of its click before the map knows of the tap.</summary>
    public static Signal<PointerEvent> ForWidgets { get; } = new();

    public static Signal<PointerEvent> ForGestures { get; } = new();

    private static float DragThreshold => GameLoop.Current.Host.ScreenSize.Y / 80;

    internal static void Deliver(PointerEvent happened)
    {
        Delta = happened.Position - Position;
        Position = happened.Position;
        switch (happened.Action)
        {
            case PointerAction.Down when IsDown:
            case PointerAction.Up when !IsDown:
                return;
            case PointerAction.Down:
                (IsDown, PressPosition) = (true, Position);
                break;
            case PointerAction.Up:
                IsDown = false;
                break;
            case PointerAction.Move when IsDown:
                IsDragging |= Vector2.Distance(Position, PressPosition) > DragThreshold;
                break;
        }

        ForWidgets.Raise(happened);
        ForGestures.Raise(happened);
        IsDragging &= IsDown;
    }
}
