namespace Cairnway.Engine.Audio;

/// <summary>A device that makes no sound and knows what would be heard.</summary>
public sealed class AudioRecorder : IAudioDevice
{
    private readonly List<Voice> voices = [];

    /// <summary>The files that are playing now, each with its volume.</summary>
    public IEnumerable<(string File, float Volume)> Playing => voices.Select(voice => (voice.File, voice.Volume));

    public IVoice Play(string file, bool loop, float volume)
    {
        voices.Add(new Voice(this, file) { Volume = volume });
        return voices[^1];
    }

    public void Update()
    {
    }

    private sealed class Voice(AudioRecorder recorder, string file) : IVoice
    {
        public string File => file;

        public float Volume { get; set; }

        public void Stop() => recorder.voices.Remove(this);
    }
}
