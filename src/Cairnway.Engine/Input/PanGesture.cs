namespace Cairnway.Engine.Input;

/// <summary>A drag. Each signal carries a screen position; <see cref="Pointer.Delta"/> is the latest step.</summary>
public sealed class PanGesture : Gesture
{
    private bool sawPress;

    /// <summary>Raised with the position of the press, once the pointer has left it.</summary>
    public Signal<Vector2> Began { get; } = new();

    public Signal<Vector2> Moved { get; } = new();

    public Signal<Vector2> Ended { get; } = new();

    public bool IsPanning { get; private set; }

    protected override void Recognise(PointerEvent happened)
    {
        switch (happened.Action)
        {
            case PointerAction.Down:
                (sawPress, IsPanning) = (true, false);
                break;
            case PointerAction.Move when sawPress && Pointer.IsDragging:
                if (!IsPanning)
                {
                    IsPanning = true;
                    Began.Raise(Pointer.PressPosition);
                }

                Moved.Raise(happened.Position);
                break;
            case PointerAction.Up:
                var wasPanning = IsPanning;
                (sawPress, IsPanning) = (false, false);
                if (wasPanning) Ended.Raise(happened.Position);
                break;
        }
    }
}
