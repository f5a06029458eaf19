namespace Cairnway;

/// <summary>The samples of a WAV file.</summary>
internal sealed record SoundClip(SDL_AudioSpec Format, byte[] Samples)
{
    public static unsafe SoundClip? Load(string file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(file, &format, &samples, &length))
        {
            Log.Error($"{file} cannot be played: {SDL_GetError()}");
            return null;
        }

        var clip = new SoundClip(format, new ReadOnlySpan<byte>(samples, (int)length).ToArray());
        SDL_free(samples);
        return clip;
    }
}
