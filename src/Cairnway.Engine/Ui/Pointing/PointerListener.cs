namespace Cairnway.Engine.Ui;

/// <summary>
/// A widget that hears the pointer. Entering and leaving are heard by every node from the one under the pointer upwards;
/// a press, a drag and the wheel each go to the nearest of those nodes that takes them.
/// </summary>
public abstract class PointerListener : Widget
{
    protected internal override bool StopsPointer => Enabled;

    protected internal virtual bool TakesPress => false;

    protected internal virtual bool TakesDrag => false;

    protected internal virtual bool TakesWheel => false;

    protected internal virtual void OnEnter(UiPointer at)
    {
    }

    protected internal virtual void OnExit(UiPointer at)
    {
    }

    protected internal virtual void OnPress(UiPointer at)
    {
    }

    /// <summary>Follows every press, wherever it ends, and comes before the click.</summary>
    protected internal virtual void OnRelease(UiPointer at)
    {
    }

    protected internal virtual void OnClick(UiPointer at)
    {
    }

    protected internal virtual void OnDragStart(UiPointer at)
    {
    }

    protected internal virtual void OnDrag(UiPointer at)
    {
    }

    protected internal virtual void OnDragEnd(UiPointer at)
    {
    }

    protected internal virtual void OnWheel(float notches)
    {
    }
}
