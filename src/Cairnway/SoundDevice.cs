namespace Cairnway;

/// <summary>The machine's speakers. Where it has none, nothing plays and nothing fails.</summary>
internal sealed unsafe class SoundDevice : IAudioDevice, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly HashSet<string> unplayable = [];
    private readonly List<Voice> voices = [];
    private readonly List<nint> starting = [];

    public SoundDevice()
    {
        AlsaMessages.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0) Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public IVoice? Play(string file, bool loop, float volume)
    {
        // A clip is read anew each time it is played, and held only while it plays: reading a short one from a file that the
        // system keeps at hand takes a few microseconds, and holding all that were ever played took megabytes.
        if (device == 0 || unplayable.Contains(file)) return null;
        if (SoundClip.Load(file) is not { } clip)
        {
            unplayable.Add(file);
            return null;
        }

        var voice = new Voice(clip, loop) { Volume = volume };
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        voices.RemoveAll(static voice => voice.Stream is null);
        foreach (var voice in voices)
        {
            if (!voice.HasStarted) starting.Add((nint)voice.Stream);
            voice.Feed();
        }

        if (starting.Count == 0) return;

        // The voices of one tick start in one call, so that the layers of a piece of music are in step to the sample.
        fixed (nint* streams = starting.ToArray()) SDL_BindAudioStreams(device, (SDL_AudioStream**)streams, starting.Count);
        starting.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        if (device != 0) SDL_CloseAudioDevice(device);
    }
}
