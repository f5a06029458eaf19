using NWaves.Filters.BiQuad;

namespace Cairnway.Pack;

/// <summary>A note being synthesised: the sources and envelopes that instruments are built from.</summary>
internal sealed class Tone(float fromHertz, float toHertz, float seconds, Random random)
{
    public const int Rate = 24000;

    /// <summary>How long the note is held; what rings may ring longer.</summary>
    public float Seconds => seconds;

    public float Hertz => fromHertz;

    public float HertzAt(float time) => fromHertz * MathF.Pow(toHertz / fromHertz, Math.Min(time / seconds, 1));

    /// <summary>Samples a function of time, easing the first and last moments so that nothing clicks.</summary>
    public static float[] Render(float length, Func<float, float> sample)
    {
        var samples = new float[(int)(length * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            samples[i] = sample(time) * Math.Min(1, Math.Min(time / 0.002f, (length - time) / 0.02f));
        }

        return samples;
    }

    public static float Decay(float time, float halfLife) => MathF.Pow(0.5f, time / halfLife);

    /// <summary>Rises, holds for the note's length, and falls.</summary>
    public float Swell(float time, float rise, float fall) =>
        Smooth(time / Math.Min(rise, seconds)) * Smooth((seconds + fall - time) / fall);

    public float Noise() => random.NextSingle() * 2 - 1;

    /// <summary>An oscillator of harmonics with the given strengths; call it once a sample with the frequency.</summary>
    public static Func<float, float> Oscillator(params float[] harmonics)
    {
        var phase = 0f;
        return hertz =>
        {
            phase = (phase + MathF.Tau * hertz / Rate) % MathF.Tau;
            var sum = 0f;
            for (var n = 1; n <= harmonics.Length && n * hertz < Rate / 2; n++) sum += harmonics[n - 1] * MathF.Sin(n * phase);
            return sum;
        };
    }

    /// <summary>A band-pass filter; call it once a sample with the input and the band's centre.</summary>
    public static Func<float, float, float> Band(float sharpness)
    {
        var filter = new BandPassFilter(0.1, sharpness);
        var count = 0;
        return (input, hertz) =>
        {
            if (count++ % 32 == 0) filter.Change(Math.Min(hertz / Rate, 0.45), sharpness);
            return filter.Process(input);
        };
    }

    /// <summary>Something struck: partials at ratios of the pitch, the higher ones dying sooner.</summary>
    public float[] Strike(float halfLife, params (float Ratio, float Strength)[] partials) => Render(halfLife * 8, time =>
    {
        var sum = 0f;
        foreach (var (ratio, strength) in partials)
        {
            if (ratio * Hertz < Rate / 2)
                sum += strength * MathF.Sin(MathF.Tau * ratio * Hertz * time) * Decay(time, halfLife / MathF.Sqrt(ratio));
        }

        return sum;
    });

    private static float Smooth(float share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);
}
