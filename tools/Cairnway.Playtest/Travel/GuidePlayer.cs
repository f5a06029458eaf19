namespace Cairnway.Playtest;

/// <summary>
/// Plays a new profile from the agreement to the title screen. Of every five seeds, one loses each battle and retries it, one
/// loses, leaves and comes back, one skips on the map and one in a battle.
/// </summary>
public sealed class GuidePlayer(GameSession game, int seed, Tally tally) : RunPlayer(game, seed, tally)
{
    private readonly HashSet<long> thrownStages = [];

    private enum Temper
    {
        Steady,
        Retries,
        Leaves,
        SkipsOnMap,
        SkipsInBattle,
    }

    protected override bool IsOver => TopScreen is GameStartUI;

    // The guided run saves nothing while it is played and is never continued, so there is no save to reload.
    protected override bool CanReload => false;

    private Temper Mood => (Temper)(Seed % 5);

    protected override void Begin()
    {
        Game.Restart(Game.Options with { StartsGame = true });
        TestGuide.Agree(Game);
        if (Whim.Next(2) == 0) Game.Hand.Press(Key.Escape);
        TestGuide.WatchOpening(Game);
    }

    protected override void End()
    {
        TestGuide.CheckCompleted(Game);
        CountResult(UserDataManager.Profile);
    }

    protected override void CountResult(UserData saved) => Tally.Count("guides completed");

    protected override void GiveUp()
    {
        Tally.Count("skipped");
        TestGuide.Skip(Game);
    }

    protected override bool HandleScreen(UICanvas screen)
    {
        if (Mood != Temper.SkipsOnMap || screen is not TravelGuideUI || Whim.Next(4) > 0) return false;
        GiveUp();
        return true;
    }

    // Between the closing dialogue and the title there is only a fade to wait for.
    protected override void MoveOn() => Game.RunUntil(() => IsOver, "the title screen", seconds: 5);

    protected override void Fight()
    {
        if (Mood == Temper.SkipsInBattle) SkipInBattle();
        else if (Mood is Temper.Retries or Temper.Leaves && thrownStages.Add(BattleControl.Current.stageConfig.configID)) Lose();
        else base.Fight();
    }

    private void SkipInBattle()
    {
        var player = new BattlePlayer(Game, Seed);
        player.Deploy();
        if (Whim.Next(3) > 0)
        {
            player.Start();
            for (var actions = Whim.Next(5); player.WaitForOrders() && actions > 0; actions--) player.Act();
        }

        GiveUp();
    }

    private void Lose()
    {
        TestGuide.ThrowBattle(Game);
        Tally.Count("battles thrown");
        var player = new BattlePlayer(Game);
        if (Mood == Temper.Retries) player.Restart();
        else player.Leave();
    }
}
