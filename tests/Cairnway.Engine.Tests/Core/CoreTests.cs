/*
 * Checks engine basics that other code leans on: signals, random numbers, rounding, the reset of
 * static state and the log file's bound. The tests use the loop, Trace and fault list of BareGame.
 */
namespace Cairnway.Engine.Tests;

public sealed class CoreTests : BareGame
{
    [Fact]
    public void EveryListenerHearsASignalInOrderWhateverTheEarlierOnesDo()
    {
        var signal = new Signal();
        // The first listener empties the list during the first Raise, yet the later ones are still
        // heard; the second Raise then finds nobody, so each note appears once.
        signal.Add(signal.Clear);
        signal.Add(Note("second"));
        signal.Add(() => throw new InvalidOperationException("third"));
        signal.Add(Note("fourth"));

        signal.Raise();
        signal.Raise();

        Assert.Equal(["second", "fourth"], Trace);
        Assert.Contains("third", TakeFault());
    }

    [Fact]
    public void CosmeticDrawsLeaveTheRulesAlone()
    {
        int[] Roll(bool shake)
        {
            Rng.Seed(7);
            if (shake) Loop.Root.Shake(1, 1);
            return [.. Enumerable.Range(0, 200).Select(_ => Rng.Rules.Range(2, 5))];
        }

        Assert.Equal(Roll(shake: false), Roll(shake: true));
        Assert.Equal([2, 3, 4], Roll(shake: false).Distinct().Order());
    }

    [Fact]
    public void ArithmeticIsSinglePrecisionAndRoundsHalvesToEven()
    {
        // In single precision 0.1f * 30 rounds to exactly 3; in double it would lie just above and
        // give 4.
        Assert.Equal(3, Maths.CeilToInt(0.1f * 30));
        Assert.Equal([0, 2, 2, -2], new[] { 0.5f, 1.5f, 2.5f, -2.5f }.Select(Maths.RoundToInt));
    }

    [Fact]
    public void ANewGameStartsFromResetStatics()
    {
        Clock.Scale = 2;
        Step(5);

        // Making a second loop is what resets the clock and ends the first loop's root.
        using var next = new GameLoop(Host);

        Assert.Equal((1, 0, false), (Clock.Scale, Clock.Frame, Loop.Root.IsAlive));
    }

    [Fact]
    public void TheLogFileStaysWithinItsBound()
    {
        using (new LogFile(Path.Combine(Host.UserFolder, "game.log"), limit: 1000))
        {
            for (var i = 0; i < 500; i++) Log.Filtered("Battle", $"line {i}");
        }

        // The 500 lines come to over 7,500 characters, so older ones must have been dropped.
        Assert.InRange(new DirectoryInfo(Host.UserFolder).GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.Contains("[Battle] line 499", File.ReadAllText(Path.Combine(Host.UserFolder, "game.log")));
    }
}
