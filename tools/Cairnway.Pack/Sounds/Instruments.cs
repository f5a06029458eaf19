/*
 * Turns a tone into samples by the name of an instrument. Play looks the name up in a table, whose
 * entries call Tone.Strike or one of the methods below with their own settings. Those methods
 * build new oscillators and filters for each tone, then give Tone.Render a function that yields
 * the sample for a moment. Skin and Burst run for eight half-lives whatever the note's length,
 * while Breath, Whoosh and Voice last for the note plus a fall.
 */
using NWaves.Filters.BiQuad;

namespace Cairnway.Pack;

/// <summary>What the clans have to make a noise with: drum, wood, bronze, gut and breath.</summary>
internal static class Instruments
{
    /// <summary>
    /// An entry here is all that Exists and Play need to know an instrument. Names are
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<Tone, float[]>> ByName = new()
    {
        ["drum"] = tone => Skin(tone, halfLife: 0.09f, slap: 0.25f),
        ["thud"] = tone => Skin(tone, halfLife: 0.03f, slap: 1.2f),
        ["wood"] = tone => tone.Strike(0.018f, (1, 0.8f), (2.57f, 0.35f), (4.1f, 0.12f)),
        ["log"] = tone => tone.Strike(0.1f, (1, 0.7f), (3.93f, 0.16f), (9.2f, 0.03f)),
        ["clink"] = tone => tone.Strike(0.045f, (1, 0.4f), (1.47f, 0.3f), (2.09f, 0.22f), (3.56f, 0.12f)),
        ["bell"] = tone => tone.Strike(0.35f, (1, 0.42f), (2.003f, 0.15f), (2.76f, 0.1f), (5.4f, 0.04f)),
        ["gong"] = tone => tone.Strike(0.6f, (1, 0.4f), (1.008f, 0.2f), (1.52f, 0.2f), (2.32f, 0.14f), (3.17f, 0.08f), (4.61f, 0.04f)),
        ["pluck"] = tone => tone.Strike(0.22f, (1, 0.42f), (2, 0.24f), (3, 0.12f), (4.01f, 0.07f), (5.02f, 0.03f)),
        ["flute"] = tone => Breath(tone, rise: 0.07f, fall: 0.16f, air: 0.3f, 0.36f, 0.07f, 0.03f),
        ["horn"] = tone => Breath(tone, rise: 0.1f, fall: 0.22f, air: 0.08f, 0.28f, 0.2f, 0.13f, 0.07f, 0.04f, 0.02f),
        ["drone"] = tone => Breath(tone, rise: 1.2f, fall: 1.4f, air: 0.05f, 0.2f, 0.1f, 0.04f, 0.02f),
        ["whoosh"] = Whoosh,
        ["rattle"] = tone => Burst(tone, halfLife: 0.022f),
        ["crunch"] = tone => Burst(tone, halfLife: 0.07f),
        ["growl"] = tone => Voice(tone, 500, 950, roughness: 0.9f),
        ["ah"] = tone => Voice(tone, 730, 1150, roughness: 0.2f),
        ["eh"] = tone => Voice(tone, 540, 1750, roughness: 0.15f),
        ["oh"] = tone => Voice(tone, 480, 850, roughness: 0.15f),
        ["mm"] = tone => Voice(tone, 280, 900, roughness: 0.05f),
    };

    public static bool Exists(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// An unknown name throws KeyNotFoundException, so ask Exists first.
    /// </summary>
    public static float[] Play(string name, Tone tone) => ByName[name](tone);

    // A skin is tighter while the hand is on it, so its pitch drops as it rings.
    private static float[] Skin(Tone tone, float halfLife, float slap)
    {
        var body = Tone.Oscillator(0.9f, 0.15f);
        var band = Tone.Band(0.8f);
        // Eight half-lives make 0.72 s for the drum and 0.24 s for the thud. The slap's noise
        // fades on its own time, the same for both.
        return Tone.Render(halfLife * 8, time =>
            body(tone.HertzAt(time) * (1 + 0.7f * Tone.Decay(time, 0.012f))) * Tone.Decay(time, halfLife) +
            band(tone.Noise(), tone.Hertz * 7) * slap * Tone.Decay(time, 0.014f));
    }

    private static float[] Breath(Tone tone, float rise, float fall, float air, params float[] harmonics)
    {
        var reed = Tone.Oscillator(harmonics);
        var band = Tone.Band(5);
        return Tone.Render(tone.Seconds + fall, time =>
        {
            // The vibrato swings the pitch by 0.4 percent, 4.8 times a second, and reaches that
            // depth after half a second: a 440 Hz note then strays by up to 1.76 Hz.
            var hertz = tone.HertzAt(time) * (1 + 0.004f * Math.Min(time * 2, 1) * MathF.Sin(MathF.Tau * 4.8f * time));
            return (reed(hertz) + air * band(tone.Noise(), hertz * 2)) * tone.Swell(time, rise, fall);
        });
    }

    private static float[] Whoosh(Tone tone)
    {
        var band = Tone.Band(1.8f);
        // The rise takes the whole note and the fall 0.6 of it, so a note of 0.5 s sounds for 0.8
        // s.
        var fall = tone.Seconds * 0.6f;
        return Tone.Render(tone.Seconds + fall, time => 2 * band(tone.Noise(), tone.HertzAt(time)) * tone.Swell(time, tone.Seconds, fall));
    }

    private static float[] Burst(Tone tone, float halfLife)
    {
        var band = Tone.Band(1.1f);
        return Tone.Render(halfLife * 8, time => 1.4f * band(tone.Noise(), tone.HertzAt(time)) * Tone.Decay(time, halfLife));
    }

    // A buzz shaped by the two resonances that make a vowel. A smaller throat has them a little higher.
    private static float[] Voice(Tone tone, float first, float second, float roughness)
    {
        const float Fall = 0.07f;
        // The factor is 1 at 130 Hz and about 1.13 an octave above, which moves a first resonance
        // of 730 Hz to about 827.
        var throat = MathF.Pow(tone.Hertz / 130, 0.18f);
        var buzz = Tone.Oscillator([.. Enumerable.Range(1, 28).Select(n => 1f / n)]);
        var (low, high) = (Tone.Band(5), Tone.Band(7));
        var tremor = new LowPassFilter(45.0 / Tone.Rate);
        return Tone.Render(tone.Seconds + Fall, time =>
        {
            // Noise below about 45 Hz is a slow random tremor that drives both pitch and loudness,
            // the pitch by only a tenth as much. It is taken once for each sample because the
            // filter keeps state and a second call would advance it again.
            var shake = tremor.Process(tone.Noise()) * 12 * roughness;
            var source = buzz(tone.HertzAt(time) * (1 + 0.1f * shake)) * (1 + shake) + tone.Noise() * (0.12f + Tone.Decay(time, 0.02f));
            return 2 * (low(source, first * throat) + 0.6f * high(source, second * throat)) * tone.Swell(time, 0.035f, Fall);
        });
    }
}
