/*
 * Samples a one-second shake of ten jolts in the middle of each, then checks the size, the spread
 * and the exact return.
 */
namespace Cairnway.Engine.Tests;

public sealed class RockingTests : BareGame
{
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void RockingSwingsNoFurtherThanItsStrengthStraysAtRandomAndEndsWhereItBegan(float randomness)
    {
        var node = new Node("Node") { Rotation = 12 };
        var rocking = node.ShakeRotation(1, 30, jolts: 10, randomness);
        var peaks = new List<float>();
        for (var jolt = 0; jolt < 10; jolt++)
        {
            // Halfway through each jolt, where its swing is widest; the fading out is taken off again.
            Pass(jolt == 0 ? 0.05f : 0.1f);
            // The fade leaves 0.95 at the first jolt and 0.05 at the last, so a swing of 30 shows
            // as 28.5 and 1.5.
            peaks.Add(MathF.Abs(node.Rotation - 12) / (1 - (jolt + 0.5f) / 10));
        }

        Assert.All(peaks, peak => Assert.InRange(peak, 0, 30.01f));
        Assert.Equal(randomness == 0, peaks.Max() - peaks.Min() < 0.01f);
        Pass(1);
        Assert.Equal((12f, false), (node.Rotation, rocking.IsPlaying));
    }
}
