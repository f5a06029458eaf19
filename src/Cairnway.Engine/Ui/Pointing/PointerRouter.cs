/*
 * Pointer events arrive at Hear, which first brings the hovered list up to date and then picks
 * press, drag and wheel receivers from it. The lists chosen on Down are kept until Up, so a drag
 * goes on reaching its listeners after the pointer has left them. RefreshHover also runs without
 * an event, when UiScene settles after a change. State is updated before listeners are told, so a
 * handler that calls back in meets the new state.
 */
namespace Cairnway.Engine.Ui;

/// <summary>Turns the pointer's raw events into hovers, presses, clicks and drags of widgets.</summary>
public static class PointerRouter
{
    private static PointerListener[] hovered = [];
    private static PointerListener[] pressed = [];
    private static PointerListener[] dragged = [];
    private static bool dragging;

    static PointerRouter() => Statics.OnReset(() => (hovered, pressed, dragged, dragging) = ([], [], [], false));

    public static bool IsPointerOverUi => IsOverUi(Pointer.Position);

    private static UiPointer Now => new(Pointer.Position, Pointer.Delta);

    public static bool IsOverUi(Vector2 pixels) => HitTest.At(pixels) is not null;

    /// <summary>The listeners that a press at a point would reach.</summary>
    internal static PointerListener[] PressTakersAt(Vector2 pixels) =>
        Nearest(ListenersAt(pixels), listener => listener.TakesPress);

    internal static void Hear(PointerEvent happened)
    {
        RefreshHover();
        switch (happened.Action)
        {
            case PointerAction.Down:
                Press();
                break;
            case PointerAction.Move when Pointer.IsDragging:
                Drag();
                break;
            case PointerAction.Up:
                Release();
                break;
            case PointerAction.Wheel:
                Tell(Nearest(hovered, listener => listener.TakesWheel), listener => listener.OnWheel(happened.Wheel));
                break;
        }
    }

    internal static void RefreshHover()
    {
        // Both lists run nearest first, and a change of order alone passes the check below yet
        // yields no exits or enters.
        var (before, after) = (hovered, ListenersAt(Pointer.Position));
        if (before.AsSpan().SequenceEqual(after)) return;
        hovered = after;
        Tell(before.Except(after), listener => listener.OnExit(Now));
        Tell(after.Except(before), listener => listener.OnEnter(Now));
    }

    private static void Press()
    {
        // Press and drag are sought separately and may land on different nodes: with an item
        // inside a scrolling list, the item can get the press and the list the drag.
        pressed = Nearest(hovered, listener => listener.TakesPress);
        dragged = Nearest(hovered, listener => listener.TakesDrag);
        Tell(pressed, listener => listener.OnPress(Now));
    }

    private static void Drag()
    {
        if (dragged.Length == 0) return;
        if (!dragging)
        {
            dragging = true;

            // A list that starts to scroll takes the press away from the item it began on.
            if (pressed.Length > 0 && pressed[0].Node != dragged[0].Node) EndPress();
            // The start reports the place of the press with no movement; the same event then goes
            // on to OnDrag with the present position and delta.
            Tell(dragged, listener => listener.OnDragStart(new UiPointer(Pointer.PressPosition, Vector2.Zero)));
        }

        Tell(dragged, listener => listener.OnDrag(Now));
    }

    private static void Release()
    {
        // Copied first, because EndPress empties the pressed list that the click still needs. A
        // click follows OnRelease, and only for pressed listeners still under the pointer; after a
        // drag there is none.
        var (wasDragging, wasDragged, wasPressed) = (dragging, dragged, pressed);
        (dragging, dragged) = (false, []);
        EndPress();
        if (wasDragging) Tell(wasDragged, listener => listener.OnDragEnd(Now));
        else Tell(wasPressed.Intersect(hovered), listener => listener.OnClick(Now));
    }

    private static void EndPress()
    {
        // Emptied before telling, so a press that a drag has already ended is not released again
        // on Up.
        var released = pressed;
        pressed = [];
        Tell(released, listener => listener.OnRelease(Now));
    }

    /// <summary>The listeners of the node under a point and of all above it, nearest first.</summary>
    private static PointerListener[] ListenersAt(Vector2 pixels)
    {
        if (HitTest.At(pixels) is not { } hit) return [];
        List<PointerListener> listeners = [];
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerListener listener) listeners.Add(listener);
            }
        }

        return [.. listeners];
    }

    private static PointerListener[] Nearest(PointerListener[] listeners, Predicate<PointerListener> takes)
    {
        // The first living taker fixes the node, and every taker on that same node is returned
        // with it. This relies on the nearest-first order of ListenersAt.
        var node = Array.Find(listeners, listener => listener.IsAlive && takes(listener))?.Node;
        return Array.FindAll(listeners, listener => listener.Node == node && takes(listener));
    }

    private static void Tell(IEnumerable<PointerListener> listeners, Action<PointerListener> message)
    {
        foreach (var listener in listeners)
        {
            // Checked just before each message, as an earlier handler may have destroyed this
            // listener.
            if (listener.IsAlive) Guard.Run(message, listener);
        }
    }
}
