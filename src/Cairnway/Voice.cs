using System.Runtime.InteropServices;

namespace Cairnway;

/// <summary>A clip on its way to the speakers.</summary>
internal sealed unsafe class Voice : IVoice
{
    // Some seconds of sound, so that a slow frame leaves no gap; a whole number of samples in any format.
    private const int BytesAhead = 12 << 15;

    // What is read from the file at a time; a whole number of samples in any format.
    private const int Stretch = 12 << 12;

    [ThreadStatic]
    private static byte[]? stretch;

    // A loop may begin in the middle of what rang over its end; begun at full strength, that would click.
    private const float FadeInSeconds = 0.01f;

    private readonly SoundClip clip;
    private readonly bool loop;
    private int position;

    public Voice(SoundClip clip, bool loop)
    {
        this.clip = clip;
        this.loop = loop;
        var format = clip.Format;
        Stream = SDL_CreateAudioStream(&format, &format);
    }

    /// <summary>Null once stopped.</summary>
    public SDL_AudioStream* Stream { get; private set; }

    public bool HasStarted { get; private set; }

    public float Volume { set => SDL_SetAudioStreamGain(Stream, value); }

    /// <summary>Queues the next stretch of the clip, once the last is running out.</summary>
    public void Feed()
    {
        if (!HasStarted && loop) position = PutFadedStart();
        HasStarted = true;
        stretch ??= new byte[Stretch];
        while (position < clip.Length && SDL_GetAudioStreamQueued(Stream) is >= 0 and < BytesAhead)
        {
            // A file cut short since it was opened ends the sound rather than looping over nothing.
            var length = clip.Read(position, stretch);
            if (length == 0)
            {
                position = clip.Length;
                SDL_FlushAudioStream(Stream);
                return;
            }

            fixed (byte* samples = stretch)
            {
                if (!SDL_PutAudioStreamData(Stream, (nint)samples, length)) return;
            }

            position += length;
            if (position < clip.Length) continue;
            if (loop) position = 0;
            else SDL_FlushAudioStream(Stream);
        }
    }

    /// <summary>Queues the first moment of the clip rising from silence, and returns how many of its bytes that took.</summary>
    private int PutFadedStart()
    {
        if (clip.Format.format != SDL_AUDIO_S16) return 0;
        var length = Math.Min(clip.Length / sizeof(short), (int)(FadeInSeconds * clip.Format.freq) * clip.Format.channels);
        var start = new short[length];
        length = clip.Read(0, MemoryMarshal.AsBytes(start.AsSpan())) / sizeof(short);
        for (var i = 0; i < length; i++) start[i] = (short)(start[i] * (float)i / length);
        fixed (short* samples = start)
        {
            return SDL_PutAudioStreamData(Stream, (nint)samples, length * sizeof(short)) ? length * sizeof(short) : 0;
        }
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(Stream);
        Stream = null;
        clip.Dispose();
    }
}
