namespace Cairnway.Playtest;

/// <summary>Plays a chapter for the balance table: a new profile, the lowest difficulty, and no second chance.</summary>
internal sealed class ChapterPlayer(GameSession game, int seed, Tally tally, long chapter) : RunPlayer(game, seed, tally)
{
    protected override int Patience => 1;

    protected override void Begin() => TitlePlayer.Open(Game).StartCampaign(CampaignConfig.Get(chapter), difficulty: 0);

    protected override void CountBattle(BattleOutcome outcome)
    {
        base.CountBattle(outcome);
        var battle = BattleControl.Current;
        if (outcome == BattleOutcome.Undecided)
            throw Game.Fault($"Stage {battle.stageConfig.configID} is a stalemate. Still standing: {Standing()}.");
        if (UserDataManager.Run.totalPool is { totalHeroIDs: [] } or { totalWonderIDs: [] })
            throw Game.Fault("A pool has run dry.");
        new BalanceTable(Tally).CountBattle(chapter, battle, outcome);
    }

    /// <summary>Every unit on the board, where it stands and its health.</summary>
    private static string Standing() => string.Join("; ", RegionMap.Current.mapUnits.Select(unit =>
        $"{unit} {unit.unitData.curHealth}/{unit.unitData.lastHealth}"));

    protected override void CountResult(UserData saved) =>
        new BalanceTable(Tally).CountRun(chapter, saved.campaignRecords.Single().isVictory);
}
