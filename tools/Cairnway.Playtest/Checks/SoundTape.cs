using SDL;
using static SDL.SDL3;

namespace Cairnway.Playtest;

/// <summary>
/// The speakers' stand-in that keeps what it is sent: the program's own voices stream each file, loop it and set its
/// volume, and every tick the tape takes that tick's share of each, at a common device rate, and adds them up.
/// </summary>
internal sealed unsafe class SoundTape : IAudioDevice, IDisposable
{
    public const int Rate = 48000;

    private readonly List<Voice> voices = [];
    private readonly List<float> heard = [];
    private float[] share = [];
    private double owed;

    public IVoice? Play(string file, bool loop, float volume)
    {
        if (SoundClip.Load(file) is not { } clip) return null;

        var voice = new Voice(clip, loop) { Volume = volume };
        var output = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Rate };
        SDL_SetAudioStreamFormat(voice.Stream, null, &output);
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        voices.RemoveAll(static voice => voice.Stream is null);
        owed += Clock.RealDelta * Rate;
        var frames = (int)owed;
        owed -= frames;
        if (share.Length < frames) share = new float[frames];

        var start = heard.Count;
        heard.AddRange(new float[frames]);
        foreach (var voice in voices)
        {
            voice.Feed();
            fixed (float* samples = share)
            {
                var got = SDL_GetAudioStreamData(voice.Stream, (nint)samples, frames * sizeof(float)) / sizeof(float);
                for (var i = 0; i < got; i++) heard[start + i] += share[i];
            }
        }
    }

    /// <summary>What was heard since the last call, as samples at <see cref="Rate"/>.</summary>
    public float[] Take()
    {
        var taken = heard.ToArray();
        heard.Clear();
        return taken;
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
    }
}
