/*
 * Passes drags on to callbacks and, after Init, moves its node by the pointer's travel measured in
 * the parent's local space.
 */
namespace Cairnway.Game.Foundation;

/// <summary>Reports drags; once it knows its parent, it also moves its node with the pointer.</summary>
public sealed class UIDragComponent : PointerListener
{
    public Action<UiPointer>? onBeginDragEvent;
    public Action<UiPointer>? onDragEvent;
    public Action<UiPointer>? onEndDragEvent;

    private UiNode? parentUiRect;
    private Vector2 uiPos;
    private Vector2 pointPos;

    protected override bool TakesDrag => Enabled;

    public void Init(UiNode parentRect) => parentUiRect = parentRect;

    protected override void OnDragStart(UiPointer at)
    {
        // The callback runs first, so a position that it sets, or a parent given through Init,
        // already counts for this drag.
        onBeginDragEvent?.Invoke(at);
        if (parentUiRect is not null) (uiPos, pointPos) = (Rect.AnchoredPosition, parentUiRect.ScreenToLocal(at.Position));
    }

    protected override void OnDrag(UiPointer at)
    {
        onDragEvent?.Invoke(at);
        // Keeps the grip: a node at x 100 grabbed at 30 stands at 100 + 50 - 30 = 120 once the
        // pointer is at 50.
        if (parentUiRect is not null) Rect.AnchoredPosition = uiPos + parentUiRect.ScreenToLocal(at.Position) - pointPos;
    }

    protected override void OnDragEnd(UiPointer at) => onEndDragEvent?.Invoke(at);

    protected override void OnDestroy() => onBeginDragEvent = onDragEvent = onEndDragEvent = null;
}
