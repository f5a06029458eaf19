namespace Cairnway;

/// <summary>A clip on its way to the speakers.</summary>
internal sealed unsafe class Voice : IVoice
{
    private readonly SoundClip clip;
    private readonly bool loop;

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

    /// <summary>Queues the clip; a loop is kept a whole round ahead, so that a slow frame leaves no gap in it.</summary>
    public void Feed()
    {
        if (HasStarted && (!loop || SDL_GetAudioStreamQueued(Stream) >= clip.Samples.Length)) return;
        HasStarted = true;
        fixed (byte* samples = clip.Samples) SDL_PutAudioStreamData(Stream, (nint)samples, clip.Samples.Length);
        if (!loop) SDL_FlushAudioStream(Stream);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(Stream);
        Stream = null;
    }
}
