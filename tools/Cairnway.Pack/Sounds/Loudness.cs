namespace Cairnway.Pack;

/// <summary>
/// How loud a sound is heard: the loudest tenth of a second, weighted as the broadcast loudness meters weigh (a gentle
/// lift above 1.5 kHz, little below 60 Hz). The packer levels the sounds by it and the content check measures them by it.
/// </summary>
public static class Loudness
{
    /// <summary>The level of a stretch that is all silence.</summary>
    public const float Silent = -120;

    private const float WindowSeconds = 0.1f;

    /// <summary>The loudest tenth of a second, in loudness units below full scale (LUFS).</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int rate)
    {
        var window = (int)(rate * WindowSeconds);
        var weighted = Weighted(samples, rate);
        double energy = 0, most = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            energy += weighted[i] * weighted[i] - (i < window ? 0 : weighted[i - window] * weighted[i - window]);
            most = Math.Max(most, energy);
        }

        return Level(most / window);
    }

    /// <summary>The mean over the whole of a stretch, in the same units; for loops, which have no loudest moment.</summary>
    public static float Mean(ReadOnlySpan<float> samples, int rate)
    {
        var weighted = Weighted(samples, rate);
        double energy = 0;
        foreach (var sample in weighted) energy += sample * sample;
        return Level(energy / Math.Max(1, weighted.Length));
    }

    private static float Level(double meanSquare) => meanSquare <= 1e-12 ? Silent : (float)(-0.691 + 10 * Math.Log10(meanSquare));

    // Two biquads: a high shelf of +4 dB for the head, then a high pass at 38 Hz.
    private static double[] Weighted(ReadOnlySpan<float> samples, int rate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var (gain, q) = (Math.Pow(10, 3.999843853973347 / 20), 0.7071752369554196);
        var boost = Math.Pow(gain, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = new Biquad(
            (gain + boost * k / q + k * k) / a0, 2 * (k * k - gain) / a0, (gain - boost * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++) weighted[i] = highPass.Process(shelf.Process(samples[i]));
        return weighted;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Process(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
