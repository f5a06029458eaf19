/*
 * Turns the calls of PointerListener into signals that other code can subscribe to. Whether it
 * takes a press or a drag is worked out from the subscriber counts at each asking, so subscribing
 * is enough to claim the gesture. While enabled it still stops the pointer without any
 * subscribers, because it inherits StopsPointer.
 */
namespace Cairnway.Engine.Ui;

/// <summary>Reports the pointer's doings as signals. Presses and drags that nobody listens for pass to the nodes above.</summary>
public sealed class PointerArea : PointerListener
{
    public Signal<UiPointer> Entered { get; } = new();

    public Signal<UiPointer> Exited { get; } = new();

    public Signal<UiPointer> Pressed { get; } = new();

    public Signal<UiPointer> Released { get; } = new();

    public Signal<UiPointer> Clicked { get; } = new();

    public Signal<UiPointer> DragStarted { get; } = new();

    public Signal<UiPointer> Dragged { get; } = new();

    public Signal<UiPointer> DragEnded { get; } = new();

    /// <summary>
    /// One listener on any of the three claims the whole press, so a node above hears none of it.
    /// </summary>
    protected internal override bool TakesPress => Enabled && Pressed.Count + Released.Count + Clicked.Count > 0;

    /// <summary>
    /// Counted apart from presses: an area with only Clicked listeners leaves drags to the nodes
    /// above.
    /// </summary>
    protected internal override bool TakesDrag => Enabled && DragStarted.Count + Dragged.Count + DragEnded.Count > 0;

    protected internal override void OnEnter(UiPointer at)
    {
        if (Enabled) Entered.Raise(at);
    }

    /// <summary>
    /// Not tied to Enabled, so an area switched off under the pointer still reports the leaving.
    /// </summary>
    protected internal override void OnExit(UiPointer at) => Exited.Raise(at);

    protected internal override void OnPress(UiPointer at) => Pressed.Raise(at);

    protected internal override void OnRelease(UiPointer at) => Released.Raise(at);

    protected internal override void OnClick(UiPointer at) => Clicked.Raise(at);

    protected internal override void OnDragStart(UiPointer at) => DragStarted.Raise(at);

    protected internal override void OnDrag(UiPointer at) => Dragged.Raise(at);

    protected internal override void OnDragEnd(UiPointer at) => DragEnded.Raise(at);
}
