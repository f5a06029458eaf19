/*
 * Plays the layers of one event together and works out their volumes anew at each tick. The
 * constructor starts a voice per layer, then the mixer calls Advance, while SetParameter and
 * FadeOut merely set goals that Advance moves toward. An instance without tracks counts as
 * stopped, and the mixer drops it.
 */
namespace Cairnway.Engine.Audio;

/// <summary>One playing of a sound event.</summary>
public sealed class SoundInstance
{
    private const float FadeOutSeconds = 0.5f;
    private const float CrossFadeSeconds = 1.2f;

    private readonly Mixer mixer;
    private readonly List<Track> tracks = [];
    private readonly string bus = Mixer.MasterBus;
    private float secondsLeft;
    private float fade = 1;
    private bool isFading;

    internal SoundInstance(Mixer mixer, SoundEvent? sound, IReadOnlyDictionary<string, float>? parameters)
    {
        this.mixer = mixer;
        if (sound is null) return;

        var host = GameLoop.Current.Host;
        bus = sound.Bus;
        // Infinity less any tick is still infinity, so a loop ends only through a fade or StopNow.
        secondsLeft = sound.Loop ? float.PositiveInfinity : sound.Seconds;
        foreach (var layer in sound.Layers)
        {
            // A parameter that was not given counts as 0, which picks the first of the layer's
            // gains.
            float gain = layer.GainAt(parameters?.GetValueOrDefault(layer.Parameter ?? "") ?? 0);
            // Both gains start equal, so nothing cross-fades at the start, and they are set before
            // VolumeOf reads them.
            var track = new Track(layer) { Gain = gain, WantedGain = gain };
            track.Voice = host.Audio.Play(Path.Combine(host.DataFolder, layer.File), sound.Loop, VolumeOf(track));
            tracks.Add(track);
        }
    }

    /// <summary>True until the sound has run out or has faded out.</summary>
    public bool IsPlaying => tracks.Count > 0;

    /// <summary>Cross-fades the layers that follow this parameter.</summary>
    public void SetParameter(string name, float value)
    {
        foreach (var track in tracks.Where(track => track.Layer.Parameter == name)) track.WantedGain = track.Layer.GainAt(value);
    }

    public void FadeOut() => isFading = true;

    /// <summary>
    /// Clearing the list keeps a second call from stopping a voice twice.
    /// </summary>
    public void StopNow()
    {
        foreach (var track in tracks) track.Voice?.Stop();
        tracks.Clear();
    }

    internal void Advance(float seconds)
    {
        // Counted down before this tick's share, so that a sound started late in a long tick is not cut short.
        if (secondsLeft <= 0 || fade <= 0) StopNow();
        secondsLeft -= seconds;
        // The tick that brings the fade to 0 silences the voices; the next one stops them.
        if (isFading) fade = Math.Max(0, fade - seconds / FadeOutSeconds);

        // A tick of 0.12 seconds moves a gain by at most 0.1, so going from 0 to 1 takes 1.2
        // seconds.
        float step = seconds / CrossFadeSeconds;
        foreach (var track in tracks)
        {
            track.Gain += Math.Clamp(track.WantedGain - track.Gain, -step, step);
            track.Voice?.Volume = VolumeOf(track);
        }
    }

    private float VolumeOf(Track track) => track.Layer.Volume * track.Gain * fade * mixer.OutputOf(bus);

    private sealed class Track(SoundLayer layer)
    {
        public SoundLayer Layer => layer;

        public IVoice? Voice { get; set; }

        public float Gain { get; set; }

        public float WantedGain { get; set; }
    }
}
