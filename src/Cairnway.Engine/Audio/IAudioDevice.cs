namespace Cairnway.Engine.Audio;

/// <summary>What a host does for sound: it plays files. Events, buses and fades are the mixer's work.</summary>
public interface IAudioDevice
{
    /// <summary>Starts the WAV file at a full path; null when it cannot be heard.</summary>
    IVoice? Play(string file, bool loop, float volume);

    /// <summary>Called once a tick, to feed whatever is streamed.</summary>
    void Update();
}
