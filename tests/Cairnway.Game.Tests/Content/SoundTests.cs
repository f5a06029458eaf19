using Cairnway.Pack;
using Cairnway.Playtest;

namespace Cairnway.Game.Tests;

/// <summary>The meter that the content check listens with; the check itself measures every packed sound.</summary>
public sealed class SoundTests
{
    private const int Rate = 48000;

    public static TheoryData<string, bool> Seams => new()
    {
        { "a tone of whole cycles", false },
        { "a drum on the first beat", false },
        { "a tone cut mid-cycle", true },
        { "a drone with a small step", true },
    };

    [Theory]
    [MemberData(nameof(Seams))]
    public void A_loop_clicks_where_it_starts_again_only_if_its_ends_do_not_meet(string loop, bool clicks)
    {
        const int Length = Rate;
        var turn = new float[Length];
        for (var i = 0; i < Length; i++)
        {
            turn[i] = loop switch
            {
                "a tone of whole cycles" => 0.3f * Sine(220, i),
                "a drum on the first beat" => Drum(i % (Length / 4)) + 0.05f * Sine(110, i),
                "a tone cut mid-cycle" => 0.3f * Sine(220.3f, i),
                _ => 0.1f * Sine(110, i) + (i > Length * 3 / 4 ? 0.01f : 0),
            };
        }

        var seam = new SoundMeter([.. turn, .. turn[..(Rate / 10)]], Rate).SeamAt(Length, Length);

        Assert.True(clicks == seam.Clicks, seam.ToString());
    }

    [Fact]
    public void The_true_peak_lies_between_the_samples()
    {
        // A quarter of the rate, sampled at its shoulders: every sample is at 0.707, the wave itself reaches 1.
        var samples = Enumerable.Range(0, Rate / 10).Select(i => MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4)).ToArray();
        var meter = new SoundMeter(samples, Rate);

        Assert.Equal(-3, SoundMeter.Decibels(meter.SamplePeak), 0.1f);
        Assert.InRange(meter.TruePeak(), -0.3f, 0.1f);
    }

    [Theory]
    [InlineData(1000, 1, 0.5f, -3.0f)]
    [InlineData(1000, 1, 0.05f, -6.0f)]
    [InlineData(4000, 0.5f, 0.5f, -5.75f)]
    [InlineData(30, 1, 0.5f, -12.0f)]
    public void Loudness_weighs_treble_up_and_the_deepest_bass_down(float hertz, float size, float seconds, float lufs)
    {
        var samples = Enumerable.Range(0, (int)(Rate * seconds)).Select(i => size * Sine(hertz, i)).ToArray();

        Assert.Equal(lufs, Loudness.Loudest(samples, Rate), 0.5f);
        Assert.Equal(Loudness.Silent, Loudness.Loudest(new float[Rate], Rate));
    }

    [Theory]
    [InlineData(48, 11, 60)] // C3 up a seventh is B3, between A3 and C4: C4 is nearer
    [InlineData(52, 11, 64)] // E3 to D#4, as near to D4 as to E4: upward
    [InlineData(52, -2, 50)] // E3 down a tone is D3, already one of them
    [InlineData(54, 0, 54)] // F#3 left alone, as written
    public void A_transposed_voice_keeps_to_the_five_notes(float pitch, float semitones, float heard)
    {
        var note = new Note(0, 1, pitch, pitch).TransposedInScale(semitones);

        Assert.Equal((heard, heard), (note.FromPitch, note.ToPitch));
    }

    private static float Sine(float hertz, int i) => MathF.Sin(MathF.Tau * hertz * i / Rate);

    private static float Drum(int i) => 0.5f * MathF.Sin(MathF.Tau * 80 * i / Rate) * MathF.Exp(-i / (0.05f * Rate)) * Math.Min(1, i / 96f);
}
