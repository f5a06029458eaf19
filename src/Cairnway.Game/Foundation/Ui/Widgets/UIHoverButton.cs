/*
 * Adds hover callbacks and sounds to Button, running the base handling first, then the callback,
 * then the sound.
 */
namespace Cairnway.Game.Foundation;

/// <summary>A button that greets the pointer with an action and a sound.</summary>
public sealed class UIHoverButton : Button
{
    public Action? onPointEnterEvent;
    public Action? onPointExitEvent;
    public string? soundPath_hover;
    public string? soundPath_click;

    public void PlayOnShot() => AudioUtils.PlayOneShot(soundPath_click);

    /// <summary>
    /// The click sound is an ordinary Clicked handler added at creation, and its path is read at
    /// each click, so it can be set later.
    /// </summary>
    protected override void OnCreate() => Clicked.Add(PlayOnShot);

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
