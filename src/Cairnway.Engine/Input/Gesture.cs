namespace Cairnway.Engine.Input;

/// <summary>Recognises a pattern in the pointer's events, anywhere on the screen, while it is awake.</summary>
public abstract class Gesture : Component
{
    protected override void OnEnable() => Pointer.ForGestures.Add(Hear);

    protected override void OnDisable() => Pointer.ForGestures.Remove(Hear);

    protected abstract void Recognise(PointerEvent happened);

    // A widget may have destroyed the gesture earlier in the same event.
    private void Hear(PointerEvent happened)
    {
        if (IsAwake) Recognise(happened);
    }
}
