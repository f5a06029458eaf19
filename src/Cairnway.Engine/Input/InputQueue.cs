/*
 * Buffers pointer events, keys and typed text until Deliver hands them to Keyboard and Pointer.
 * Pointer events other than moves carry the position of the last queued move. Keyboard is filled
 * first, so pointer listeners already see this tick's keys and text.
 */
namespace Cairnway.Engine.Input;

/// <summary>Where a host puts input. It reaches the game at the start of the next tick, in order.</summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> pointerEvents = new();
    private readonly Queue<Key> keys = new();
    private string typed = "";
    private Vector2 position = new(-1);

    public void MovePointer(Vector2 to)
    {
        // Building the event also stores the position that later presses and wheel turns report; a
        // move to the same spot queues nothing.
        if (to != position) pointerEvents.Enqueue(new PointerEvent(PointerAction.Move, position = to));
    }

    public void PressPointer() => pointerEvents.Enqueue(new PointerEvent(PointerAction.Down, position));

    public void ReleasePointer() => pointerEvents.Enqueue(new PointerEvent(PointerAction.Up, position));

    public void ClickSecondary() => pointerEvents.Enqueue(new PointerEvent(PointerAction.SecondaryClick, position));

    public void TurnWheel(float notches) => pointerEvents.Enqueue(new PointerEvent(PointerAction.Wheel, position, notches));

    public void PressKey(Key key) => keys.Enqueue(key);

    public void Type(string text) => typed += text;

    /// <summary>Whether something waits to reach the game.</summary>
    public bool IsWaiting => pointerEvents.Count > 0 || keys.Count > 0 || typed.Length > 0;

    internal void Deliver()
    {
        // Drops the last tick's unconsumed presses, and empties Typed too, so it must run before
        // the new text is set.
        Keyboard.BeginFrame();
        (Keyboard.Typed, typed) = (typed, "");
        while (keys.TryDequeue(out var key)) Keyboard.Press(key);
        while (pointerEvents.TryDequeue(out var happened)) Pointer.Deliver(happened);
    }
}
