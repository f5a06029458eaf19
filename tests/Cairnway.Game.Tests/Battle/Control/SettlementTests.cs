/*
 * Checks what a battle writes back into the run and the profile. The tests set up a board, cause
 * deaths or fill in the battle's counters, call `BattleSettlement` or the death bookkeeping
 * directly, and then read `Run`. That property looks up the current run at each access, so it must
 * be used after the board has been made.
 */
namespace Cairnway.Game.Tests.Battle;

public class SettlementTests
{
    private static TravelData Run => UserDataManager.Run;

    /// <summary>
    /// Plain shells are 5 from the reward text plus 2 extra, and crystals are 3 plus 1.
    /// `MoreRewards` doubles only the stage's own share: crystals 3 * 2 + 1 = 7, obsidian 2 * 2 =
    /// 4, shells unchanged at 7.
    /// </summary>
    [Theory]
    [InlineData((WonderFunction)0, 7, 4, 2)]
    [InlineData(WonderFunction.MoreShell, 9, 4, 2)]
    [InlineData(WonderFunction.MoreRewards, 7, 7, 4)]
    public void RewardsCountWondersAndLoot(WonderFunction wonders, int shell, int crystal, int obsidian)
    {
        using var board = new Board(new() { StageColumns = new { reward = "1,5|2,3|3,2|2101,2" } });
        (Run.shell, Run.crystal, Run.obsidian, Run.wonderFunction) = (0, 0, 0, wonders);
        (board.Battle.extraShell, board.Battle.extraCrystal) = (2, 1);
        // Subdued monsters are added after those in the reward text, where "2101,2" gives the same
        // monster twice.
        board.Battle.subdueMonsters.Add(2102);

        board.Battle.BattleSettlement();

        Assert.Equal((shell, crystal, obsidian), (Run.shell, Run.crystal, Run.obsidian));
        Assert.Equal([2101, 2101, 2102], Run.monsters);
    }

    [Fact]
    public void DeployedHeroesProgressEvenIfTheyFell()
    {
        using var board = new Board();
        MapUnit[] units = [board.Hero(0, 0), board.Hero(0, 1), board.Hero(0, 2)];
        board.Start();
        var (learner, fallen, master) = (HeroOf(units[0]), HeroOf(units[1]), HeroOf(units[2]));
        (learner.remianExp, fallen.remianExp, master.remianExp) = (3, 1, 1);
        // A hero already at the limit gains nothing, so the remaining 1 stays. The learner goes
        // from 3 to 2, and the fallen hero goes from 1 to 0 and rises a level.
        master.abilityLimit = master.GetLevel();
        var level = fallen.GetLevel();
        board.Kill(units[1]);
        // At the board's default difficulty the death alone leaves the hero fightable; settlement
        // is what clears the flag.
        Assert.True(fallen.fightable);

        board.Battle.BattleSettlement();

        Assert.Equal((2, 1), (learner.remianExp, learner.playNum));
        Assert.Equal((level + 1, false, 0), (fallen.GetLevel(), fallen.fightable, fallen.playNum));
        Assert.Equal(1, master.remianExp);
        Assert.Equal((1, 1), (Run.collection.deathCount, Run.collection.normalNum));
    }

    /// <summary>
    /// Difficulty 1 changes nothing at once, difficulty 2 makes the hero unfit to fight, and an
    /// endless run takes the hero out of the party but leaves the flag alone. In the last two cases
    /// `lastHeroes` loses the hero as well.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, true)]
    [InlineData(false, 2, true, false)]
    [InlineData(true, 0, false, true)]
    public void OnHarderRunsADeathCountsAtOnceAndARevivalUndoesIt(bool endless, int difficulty, bool inParty, bool fightable)
    {
        using var board = new Board(new() { Endless = endless, Difficulty = difficulty });
        var unit = board.Hero(0, 0);
        board.Start();
        // The hero is looked up before the death, because an endless run drops it from
        // `Run.heroes` and `HeroOf` would then throw.
        var hero = HeroOf(unit);
        Run.lastHeroes = [hero.dataID];

        board.Battle.SetUnitDeath(unit.unitData);
        // The second report of the same death must not add a second entry to `deadUnits`.
        board.Battle.SetUnitDeath(unit.unitData);
        Assert.Single(board.Battle.deadUnits);
        Assert.Equal((inParty, fightable, inParty && fightable),
            (Run.heroes.Contains(hero), hero.fightable, Run.lastHeroes.Count > 0));

        board.Battle.RemoveUnitDeath(unit.unitData);
        Assert.Equal((true, true, 1), (Run.heroes.Contains(hero), hero.fightable, Run.lastHeroes.Count));
    }

    [Fact]
    public void ABossStageRecordsItsFirstBossInTheRunAndAllInTheLibrary()
    {
        using var board = new Board(new() { StageColumns = new { stageType = 3 } });
        board.Hero(0, 0);
        MapUnit[] bosses =
            [board.Enemy(5, 0, new() { Id = 777001, Boss = true }), board.Enemy(5, 1, new() { Id = 777002, Boss = true })];
        board.Start();
        foreach (var boss in bosses) board.Kill(boss);

        board.Battle.BattleSettlement();

        // Both bosses die, yet the run keeps only 777001 while the profile gets both. A boss stage
        // also leaves `normalNum` at 0.
        Assert.Equal([777001], Run.collection.bossList);
        Assert.Equal([777001, 777002], UserDataManager.Profile.activeBoss);
        Assert.Equal(0, Run.collection.normalNum);
    }

    private static HeroData HeroOf(MapUnit unit) => Run.heroes.Single(hero => hero.dataID == unit.unitData.dataID);
}
