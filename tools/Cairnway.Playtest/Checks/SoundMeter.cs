using Cairnway.Pack;

namespace Cairnway.Playtest;

/// <summary>Measures a sound as it was heard: its peaks, its loudness and, for a loop, the seam where it starts again.</summary>
/// <param name="Samples">What was heard, from the moment the sound started, at <paramref name="Rate"/>.</param>
internal sealed class SoundMeter(float[] samples, int rate)
{
    // A click is a burst of treble, so the seam and what is around it are compared in windows of 5 ms, above 6 kHz.
    private const float ClickWindowSeconds = 0.005f;
    private const float TrebleHertz = 6000;

    // The resampler delays what is heard by a few samples, so the seam is looked for a little around its place.
    private const float SeamSlackSeconds = 0.001f;

    private const int Oversampling = 4;
    private const int SincReach = 8;

    private readonly Lazy<double[]> treble = new(() => HighPassed(samples, rate));

    public float[] Samples => samples;

    public static float Decibels(float amplitude) => amplitude <= 0 ? Loudness.Silent : 20 * MathF.Log10(amplitude);

    private static float Level(double meanSquare) => meanSquare <= 1e-12 ? Loudness.Silent : 10 * (float)Math.Log10(meanSquare * 2);

    public float SamplePeak => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    /// <summary>The peak of the waveform between the samples as well, as a converter would draw it; in dB of full scale.</summary>
    public float TruePeak()
    {
        var peak = SamplePeak;
        var best = peak;
        for (var i = SincReach; i + SincReach < samples.Length; i++)
        {
            // Between two samples the curve rises a few dB above them at most, so only the loud places are looked into.
            if (Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])) < peak / 2) continue;
            for (var phase = 1; phase < Oversampling; phase++) best = Math.Max(best, Math.Abs(Between(i, (float)phase / Oversampling)));
        }

        return Decibels(best);
    }

    public float Loudest => Loudness.Loudest(samples, rate);

    /// <summary>
    /// How the sound goes on at <paramref name="index"/>, where a loop starts again or anything starts from silence,
    /// compared with the rest of it up to <paramref name="end"/>.
    /// </summary>
    public Seam SeamAt(int index, int end)
    {
        var slack = (int)(SeamSlackSeconds * rate);
        var window = (int)(ClickWindowSeconds * rate);
        end = Math.Min(end, samples.Length - 1);
        var (jump, steepest) = (0f, 0f);
        for (var i = 0; i + 1 < Math.Min(samples.Length, end + slack); i++)
        {
            var step = Math.Abs(samples[i + 1] - samples[i]);
            if (Math.Abs(i - index) <= slack) jump = Math.Max(jump, step);
            else if (i < end) steepest = Math.Max(steepest, step);
        }

        // A note that starts at the seam rings on after it; a click is over at once, so it is a spike among its neighbours.
        double click = 0, around = 0;
        for (var start = index - slack - window; start <= index + slack; start += window / 4) click = Math.Max(click, Treble(start, window));
        for (var start = index - 4 * window; start < index - 2 * window; start += window / 4) around = Math.Max(around, Treble(start, window));
        for (var start = index + 2 * window; start < index + 4 * window; start += window / 4) around = Math.Max(around, Treble(start, window));

        return new Seam(jump, steepest, Level(click) - Level(around), Level(click));
    }

    private double Treble(int start, int length)
    {
        double energy = 0;
        for (var i = Math.Max(0, start); i < Math.Min(samples.Length, start + length); i++) energy += treble.Value[i] * treble.Value[i];
        return energy / length;
    }

    // What lies above 6 kHz, through a steep high pass (fourth order): a step keeps much there, a bend or a low note little.
    private static double[] HighPassed(float[] samples, int rate)
    {
        var output = samples.Select(sample => (double)sample).ToArray();
        foreach (var q in (double[])[0.5412, 1.3066])
        {
            var w = 2 * Math.PI * TrebleHertz / rate;
            var alpha = Math.Sin(w) / (2 * q);
            var a0 = 1 + alpha;
            var (b0, b1, b2) = ((1 + Math.Cos(w)) / 2 / a0, -(1 + Math.Cos(w)) / a0, (1 + Math.Cos(w)) / 2 / a0);
            var (a1, a2) = (-2 * Math.Cos(w) / a0, (1 - alpha) / a0);
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var x = output[i];
                var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, x, y1, y);
                output[i] = y;
            }
        }

        return output;
    }

    private float Between(int index, float offset)
    {
        var sum = 0f;
        for (var k = 1 - SincReach; k <= SincReach; k++)
        {
            var distance = offset - k;
            var window = 0.5f + 0.5f * MathF.Cos(MathF.PI * distance / SincReach);
            sum += samples[index + k] * MathF.Sin(MathF.PI * distance) / (MathF.PI * distance) * window;
        }

        return sum;
    }

    /// <param name="Jump">The steepest step between two samples at the seam.</param>
    /// <param name="Steepest">The steepest step anywhere else.</param>
    /// <param name="Click">The treble at the seam over the most treble of the 10 to 20 ms on either side of it, in dB.</param>
    /// <param name="Treble">How loud the treble is at the seam, in dB of full scale.</param>
    public readonly record struct Seam(float Jump, float Steepest, float Click, float Treble)
    {
        // Treble this far under full scale is beneath the hiss of a quiet room; what ends 10 dB over its neighbours is a spike.
        private const float FaintestClick = -70;
        private const float Spike = 10;

        public bool Clicks => Jump > Steepest || (Click > Spike && Treble > FaintestClick);

        public override string ToString() =>
            $"a step of {Jump:0.000} (elsewhere at most {Steepest:0.000}) and treble at {Treble:0} dBFS, {Click:0.0} dB over the sound around it";
    }
}
