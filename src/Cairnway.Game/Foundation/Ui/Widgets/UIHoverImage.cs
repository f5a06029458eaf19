namespace Cairnway.Game.Foundation;

/// <summary>A picture that lights up under the pointer, with an action and a sound, but cannot be clicked.</summary>
public sealed class UIHoverImage : Control
{
    public Action? onPointEnterEvent;
    public Action? onPointExitEvent;
    public string? soundPath_hover;

    protected override bool TakesPress => false;

    protected override void OnEnter(UiPointer at)
    {
        base.OnEnter(at);
        onPointEnterEvent?.Invoke();
        AudioUtils.PlayOneShot(soundPath_hover);
    }

    protected override void OnExit(UiPointer at)
    {
        base.OnExit(at);
        onPointExitEvent?.Invoke();
    }
}
