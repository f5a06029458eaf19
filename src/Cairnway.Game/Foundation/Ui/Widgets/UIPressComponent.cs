/*
 * Turns a press into begin, per-frame and end callbacks, with pressed as the guard that pairs each
 * begin with one end.
 */
namespace Cairnway.Game.Foundation;

/// <summary>Reports a press and, every frame, the seconds for which it has been held.</summary>
public sealed class UIPressComponent : PointerListener
{
    public Action<UiPointer>? onBeginPressEvent;
    public Action<UiPointer, float>? onPressEvent;
    public Action<UiPointer, float>? onEndPressEvent;

    private UiPointer startEventData;

    public bool pressed { get; private set; }

    public float pressedTime { get; private set; }

    protected override bool TakesPress => Enabled;

    public void Init() => (pressed, pressedTime) = (false, 0);

    public void Reset() => (onBeginPressEvent, onPressEvent, onEndPressEvent) = (null, null, null);

    /// <summary>
    /// Ends the hold from code, reporting the pointer of its start; without a press it does
    /// nothing.
    /// </summary>
    public void StopPress() => OnRelease(startEventData);

    protected override void OnPress(UiPointer at)
    {
        if (pressed) return;
        (startEventData, pressed) = (at, true);
        onBeginPressEvent?.Invoke(at);
    }

    protected override void OnRelease(UiPointer at)
    {
        if (!pressed) return;
        // Cleared before the callback, so a StopPress from inside it returns at once. The time is
        // zeroed only after it has been reported.
        pressed = false;
        onEndPressEvent?.Invoke(at, pressedTime);
        pressedTime = 0;
    }

    protected override void OnUpdate()
    {
        if (!pressed) return;
        pressedTime += Clock.Delta;
        // Listeners get the pointer as it was when the press began, not its present position.
        onPressEvent?.Invoke(startEventData, pressedTime);
    }

    protected override void OnDestroy() => Reset();
}
