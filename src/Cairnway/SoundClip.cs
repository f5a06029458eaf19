namespace Cairnway;

/// <summary>The samples of a WAV file, held by the C library until disposed.</summary>
internal sealed unsafe class SoundClip : IDisposable
{
    private byte* samples;

    private SoundClip(SDL_AudioSpec format, byte* samples, int length)
    {
        Format = format;
        this.samples = samples;
        Length = length;
    }

    public SDL_AudioSpec Format { get; }

    /// <summary>The number of bytes of samples.</summary>
    public int Length { get; }

    /// <summary>Empty once disposed.</summary>
    public ReadOnlySpan<byte> Samples => samples is null ? [] : new(samples, Length);

    public static SoundClip? Load(string file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (SDL_LoadWAV(file, &format, &samples, &length)) return new SoundClip(format, samples, (int)length);
        Log.Error($"{file} cannot be played: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        SDL_free(samples);
        samples = null;
    }
}
