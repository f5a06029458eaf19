namespace Cairnway.Game.Foundation;

/// <summary>Gives the button on its node a click sound.</summary>
public sealed class AudioPathRegister : Component
{
    public string soundPath = "";

    public void PlayOnShot() => AudioUtils.PlayOneShot(soundPath);
}
