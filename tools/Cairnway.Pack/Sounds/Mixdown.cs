/*
 * Renders a score into sample buffers, one for each group of tracks with equal gains. For each
 * group, Render plays the notes, adds echo and, in a loop, folds the tail onto the start; the echo
 * comes before the fold so that its tail wraps too. One gain, measured on the sum of the layers,
 * then scales them all, which keeps their balance. Play sizes its buffer by the whole score, not
 * by the group, so the layers line up sample for sample.
 */
namespace Cairnway.Pack;

/// <summary>Plays a score into samples: one buffer for each set of tracks that fade together.</summary>
public static class Mixdown
{
    public const int Rate = Tone.Rate;

    private const float OneShotLoudness = -18;
    private const float LoopLoudness = -21;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.85f;
    private const float Silence = 0.001f;

    private static readonly float[] EchoSeconds = [0.0437f, 0.0613f, 0.0791f, 0.1013f, 0.1307f];

    /// <summary>The layers in the order of <see cref="LayersOf"/>, all of one length and as loud together as the kind should be.</summary>
    public static float[][] Render(Score score)
    {
        var layers = LayersOf(score).Select(tracks => Fold(score, AddRoom(Play(score, tracks), score.Room))).ToArray();
        var together = new float[layers.Max(layer => layer.Length)];
        foreach (var layer in layers) Add(together, layer, 0, 1);

        var wanted = (score.Loops ? LoopLoudness : OneShotLoudness) + score.Level;
        // If the sum measures -24 and -18 is wanted, the gain is 10^(6/20), about 2.
        var gain = MathF.Pow(10, (wanted - Loudness.Loudest(together, Rate)) / 20);
        // A one-shot is cut after the last audible sample of the sum. If none passes the
        // threshold, FindLastIndex gives -1 and the length is 0.
        var length = score.Loops ? together.Length : 1 + Array.FindLastIndex(together, sample => Math.Abs(sample * gain) > Silence);
        foreach (ref var layer in layers.AsSpan())
        {
            Array.Resize(ref layer, length);
            foreach (ref var sample in layer.AsSpan()) sample = Limit(sample * gain);
        }

        return layers;
    }

    public static IEnumerable<IGrouping<string, Stave>> LayersOf(Score score) => score.Tracks.GroupBy(track => track.Gains);

    private static float[] Play(Score score, IEnumerable<Stave> tracks)
    {
        const float LongestRing = 7;
        var steps = score.Loops ? score.LoopSteps : score.Tracks.Max(track => track.Steps);
        var samples = new float[(int)((steps * score.Step + LongestRing) * Rate)];
        // The seed comes from the step count, so the random numbers repeat from one run to the
        // next.
        var random = new Random(steps);
        foreach (var track in tracks)
        {
            Dictionary<Note, float[]> played = [];
            // In a loop a shorter track starts again until the loop is full: 16 steps in a loop of
            // 32 start at 0 and 16. In a one-shot it plays once.
            for (var start = 0; start < steps; start += score.Loops ? track.Steps : steps)
            {
                foreach (var note in track.Notes)
                {
                    // Notes that differ only in their place share one rendering.
                    var sound = note with { Step = 0 };
                    if (!played.TryGetValue(sound, out var tone))
                    {
                        played[sound] = tone = Instruments.Play(
                            track.Instrument, new Tone(Hertz(note.FromPitch), Hertz(note.ToPitch), note.Steps * score.Step, random));
                    }

                    // No hand strikes twice alike.
                    var force = score.Loops ? 0.8f + 0.2f * random.NextSingle() : 1;
                    Add(samples, tone, (int)((start + note.Step) * score.Step * Rate), track.Volume * force);
                }
            }
        }

        return samples;
    }

    private static float[] AddRoom(float[] dry, float room)
    {
        var wet = (float[])dry.Clone();
        var echo = new float[dry.Length];
        foreach (var seconds in EchoSeconds)
        {
            var delay = (int)(seconds * Rate);
            // An echo falls to a thousandth in 0.4 + 4 * room seconds: a room of 0.4 gives 2 s,
            // and the 0.1013 s delay then keeps about 0.70 at each pass.
            var feedback = MathF.Pow(0.001f, seconds / (0.4f + 4 * room));
            var dulled = 0f;
            Array.Clear(echo);
            for (var i = delay; i < dry.Length; i++)
            {
                // Moving only 45 percent of the way to the delayed sample acts as a low-pass
                // filter, so each pass is duller than the last.
                dulled += 0.45f * (dry[i - delay] + echo[i - delay] - dulled);
                echo[i] = dulled * feedback;
            }

            Add(wet, echo, 0, room * 0.4f);
        }

        return wet;
    }

    // What rings past the end of a loop sounds over its start, so the seam cannot be heard.
    private static float[] Fold(Score score, float[] samples)
    {
        if (!score.Loops) return samples;
        var loop = new float[(int)(score.LoopSteps * score.Step * Rate)];
        // In a loop of 8 s, what sounds at 9 s is added at 1 s.
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
        return loop;
    }

    private static void Add(float[] mix, float[] sound, int start, float gain)
    {
        for (var i = 0; i < sound.Length && start + i < mix.Length; i++) mix[start + i] += sound[i] * gain;
    }

    // Untouched up to the knee; above it a rare peak is bent softly under the ceiling, leaving room for the rest of the mix.
    private static float Limit(float sample)
    {
        var size = Math.Abs(sample);
        // The slope is 1 at the knee, so the curve joins without a corner. A size of 0.85 becomes
        // about 0.79, and 1.1 about 0.84.
        return size <= Knee ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee)), sample);
    }

    /// <summary>
    /// Pitch 69 is 440 Hz and 12 steps make an octave, so 81 is 880 Hz.
    /// </summary>
    private static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);
}
