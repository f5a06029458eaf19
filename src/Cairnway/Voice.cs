namespace Cairnway;

/// <summary>A clip on its way to the speakers.</summary>
internal sealed unsafe class Voice : IVoice
{
    // Some seconds of sound, so that a slow frame leaves no gap; a whole number of samples in any format.
    private const int BytesAhead = 12 << 15;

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
        HasStarted = true;
        while (position < clip.Samples.Length && SDL_GetAudioStreamQueued(Stream) is >= 0 and < BytesAhead)
        {
            var length = Math.Min(BytesAhead, clip.Samples.Length - position);
            fixed (byte* samples = clip.Samples)
            {
                if (!SDL_PutAudioStreamData(Stream, (nint)(samples + position), length)) return;
            }

            position += length;
            if (position < clip.Samples.Length) continue;
            if (loop) position = 0;
            else SDL_FlushAudioStream(Stream);
        }
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(Stream);
        Stream = null;
    }
}
