namespace Cairnway.Game.Foundation;

/// <summary>The game's access to sound: one-shots, long sounds with a handle, music parameters and the three volumes.</summary>
public static class AudioUtils
{
    public static void PlayOneShot(string? soundPath) => StartInstance(soundPath);

    /// <summary>Starts a sound that can be stopped; null for an empty path.</summary>
    public static SoundInstance? StartInstance(string? soundPath) =>
        string.IsNullOrEmpty(soundPath) ? null : Mixer.Current.Play(soundPath);

    public static void StopInstance(SoundInstance? instance) => instance?.FadeOut();

    public static bool CheckInstanceIsPlaying(SoundInstance? instance) => instance is { IsPlaying: true };

    public static void SetParameter(SoundEmitter? e, string name, float val) => e?.SetParameter(name, val);

    public static void SetMasterVolume(float val) => Mixer.Current.SetVolume(Mixer.MasterBus, val);

    public static void SetBgmVolume(float val) => Mixer.Current.SetVolume(Mixer.MusicBus, val);

    public static void SetSoundVolume(float val) => Mixer.Current.SetVolume(Mixer.EffectsBus, val);
}
