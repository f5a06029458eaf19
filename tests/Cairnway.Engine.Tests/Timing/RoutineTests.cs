/*
 * Checks routines, iterators of waits that run on behalf of a component. Steps traces its start,
 * its return from the wait and, in a finally block, its end, so an end without a resume means that
 * it was unwound. Calling runs an action between two waits, and Wait.For nests one iterator in
 * another.
 */
namespace Cairnway.Engine.Tests;

public sealed class RoutineTests : BareGame
{
    private readonly Owner owner;

    public RoutineTests() => owner = new Node("Owner").Add<Owner>();

    /// <summary>
    /// A row holds the wait, the clock's scale and the frame that ends it. At 60 frames a second,
    /// 0.5 s takes 30 frames, or 15 at scale 2; real seconds ignore the scale. A wait that is
    /// already over still takes one frame.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "seconds", 1, 30 },
        { "seconds", 2, 15 },
        { "real seconds", 0, 30 },
        { "negative", 1, 1 },
        { "already true", 1, 1 },
        { "end of frame", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void ARoutineRunsAtOnceToItsFirstWait(string kind, float timeScale, int frames)
    {
        Clock.Scale = timeScale;
        owner.Run(Steps("a", kind switch
        {
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "negative" => Wait.Seconds(-3),
            "already true" => Wait.Until(() => true),
            _ => Wait.EndOfFrame,
        }));

        // For the rows of one frame this is Step(0), so the start must have been traced within
        // Run.
        Step(frames - 1);
        Assert.Equal(["a starts"], Trace);
        Step();
        Assert.Equal(["a starts", "a resumes", "a ends"], Trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingOrLosingItsOwnerUnwindsNestedSteps(bool byHandle)
    {
        var routine = owner.Run(Steps("outer", Wait.For(Steps("inner", Wait.Seconds(9)))));

        if (byHandle) routine.Stop();
        else owner.Node.DestroyNow();
        // Ten seconds outlast the inner wait of nine, so a routine left running would trace a
        // resume.
        Pass(10);

        Assert.Equal(["outer starts", "inner starts", "inner ends", "outer ends"], Trace);
        Assert.Equal(0, Loop.RoutineCount);
    }

    [Fact]
    public void ARoutineThatDestroysItsOwnerEndsAtItsNextWait()
    {
        // The owner goes while the nested iterator is running, so the unwinding waits for its next
        // yield.
        owner.Run(Steps("outer", Wait.For(Calling(owner.DestroyNow))));
        Step(3);

        Assert.Equal(["outer starts", "outer ends"], Trace);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheWaitingStepsGoOn()
    {
        owner.Run(Steps("outer", Wait.For(Calling(() => throw new InvalidOperationException("bad strike")))));
        Step();

        // The failed step counts as finished, and the outer one resumes within the same frame.
        Assert.Equal(["outer starts", "outer resumes", "outer ends"], Trace);
        Assert.Contains("bad strike", TakeFault());
    }

    private static IEnumerator<Wait> Calling(Action action)
    {
        yield return Wait.NextFrame;
        action();
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        try
        {
            Trace.Add($"{name} starts");
            yield return wait;
            Trace.Add($"{name} resumes");
        }
        finally
        {
            Trace.Add($"{name} ends");
        }
    }

    private sealed class Owner : Component;
}
