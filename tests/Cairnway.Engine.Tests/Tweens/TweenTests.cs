/*
 * Checks tweens and timelines on one node that starts at the origin. Tests start them mostly with
 * Slide, let time go by with Pass or Step and read X, rounded to hide float error. Callbacks from
 * Note write to Trace, which shows what ended or completed and in which order.
 */
namespace Cairnway.Engine.Tests;

public sealed class TweenTests : BareGame
{
    private readonly Node node;

    public TweenTests() => node = new Node("Node");

    private float X => MathF.Round(node.Position.X, 3);

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(float.NaN)]
    public void ATweenWithoutDurationCompletes(float seconds)
    {
        Slide(5, seconds).OnComplete(Note("done"));
        Step(3);

        Assert.Equal(5, X);
        Assert.Equal(["done"], Trace);
    }

    [Fact]
    public void ADelayedTweenReadsItsStartWhenItStarts()
    {
        Slide(10, 1);
        Slide(0, 1).WithDelay(1);
        Pass(1.5f);

        // The second slide starts at 1 s from 10 and is halfway to 0. Had it read its start when
        // made, it would stay at 0.
        Assert.Equal(5, X);
    }

    [Fact]
    public void OfTwoTweensOnOneValueTheLaterWinsAndBothComplete()
    {
        Slide(100, 2).OnComplete(Note("earlier"));
        Slide(-1, 0.5f).OnComplete(Note("later"));
        Pass(3);

        // The earlier slide runs on to 2 s and completes, but no longer moves the node.
        Assert.Equal(-1, X);
        Assert.Equal(["later", "earlier"], Trace);
    }

    [Fact]
    public void TweensEndWithTheirTargetWithoutCompleting()
    {
        new Timeline(node).Append(Slide(1, 1).OnEnd(Note("part ended"))).OnComplete(Note("completed")).OnEnd(Note("ended"));
        Pass(0.5f);
        node.DestroyNow();
        Assert.Equal(["part ended", "ended"], Trace);

        // A tween on a destroyed node does nothing and is not kept, so X stays halfway along the
        // first slide.
        Slide(9, 1);
        Pass(2);
        Assert.Equal((0.5f, 0), (X, Loop.TweenCount));
    }

    [Fact]
    public void ATimelinePlaysItsCuesInOrderEvenWhenCompletedAtOnce()
    {
        var timeline = new Timeline(node)
            .Append(Slide(4, 1).OnComplete(Note("slid")))
            .Join(node.ScaleTo(2, 2).OnComplete(Note("grown")))
            .Call(Note("call"))
            .CallAt(0.5f, Note("early"))
            .OnComplete(Note("done"));
        Pass(0.75f);
        Assert.Equal(3, X);

        // The cue at 0.5 s has already run and must not run again; the remaining ones follow in
        // order.
        timeline.Complete();

        Assert.Equal(["early", "slid", "grown", "call", "done"], Trace);
        Assert.Equal((4, 2, false), (X, node.Scale.X, timeline.IsPlaying));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.Bounce, 3)]
    public void ALoopingTimelineKeepsItsFirstStartValues(LoopMode mode, float x)
    {
        new Timeline(node).Append(Slide(2, 1)).Append(Slide(4, 1)).Looping(mode: mode);
        Pass(6.5f);

        // One round takes 2 s, so 6.5 s is half a second into the fourth. Restart is then halfway
        // from 0 to 2, while Bounce runs backwards, halfway from 4 to 2.
        Assert.Equal(x, X);
        // This is false although the loop is still under way, so it does not tell whether a tween
        // is left.
        Assert.False(Loop.IsTweening);
    }

    [Fact]
    public void AFromTweenJumpsAtOnceAndReturnsEvenWhilePaused()
    {
        Clock.Scale = 0;
        Slide(8, 1).From().WithDelay(1).Unscaled();
        // The jump comes before any frame and before the delay.
        Assert.Equal(8, X);

        Pass(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void AKilledShakeLeavesNoOffset()
    {
        var shake = node.Shake(1, 5);
        Step(3);
        Assert.NotEqual(Vector2.Zero, node.Position);

        shake.Kill();
        Assert.InRange(node.Position.Length(), 0, 1e-4f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void AShakeReachesAsFarAsItsStrengthAndEndsExactlyWhereTheNodeRested(float randomness)
    {
        var rest = new Vector2(10.559999f, 9.68f);
        node.LocalPosition = rest;
        node.Shake(0.2f, 3, 6, randomness);
        var farthest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            Step(1);
            farthest = Math.Max(farthest, Vector2.Distance(node.LocalPosition, rest));
        }

        Assert.InRange(farthest, 2.4f, 3);
        // Exact on purpose: adding offsets and taking them off again could leave a rounding error
        // in these coordinates.
        Assert.Equal(rest, node.LocalPosition);
    }

    /// <summary>
    /// Linear, so that half the time is half the way, on which the expected values rest.
    /// </summary>
    private ValueTween<float> Slide(float x, float seconds) => node.MoveXTo(x, seconds).WithEase(Ease.Linear);
}
