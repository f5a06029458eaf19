namespace Cairnway.Game.Tests.Playtest;

public sealed class BattlePlayerTests
{
    /// <summary>Blows that nothing can feel: the party strikes every turn and the battle would go on for ever.</summary>
    [Fact]
    public void APartyThatGainsNothingOnItsEnemiesLeavesTheBattleRatherThanRunOutItsTurns()
    {
        using var game = GameSession.Boot();
        TestBattle.NewRun();
        var battle = TestBattle.Open(901);
        var player = new BattlePlayer(game) { TurnLimit = 30 };
        player.Deploy();
        player.Start();
        foreach (var unit in RegionMap.Current.mapUnits) unit.unitData.damageIgnore = int.MaxValue;

        Assert.Equal(BattleOutcome.Outmatched, player.Fight());
        Assert.InRange(TurnManager.Current.currentTurn, 11, 20);
        player.Retreat();
        Assert.False(battle.IsAlive);
    }

    /// <summary>
    /// Two hives that each let out a bee every turn, and one hero left who kills a bee a turn and can never strike a hive that
    /// a bee stands on: the enemies keep falling, and the battle would go on for ever.
    /// </summary>
    [Fact]
    public void APartyThatKillsNoFasterThanTheEnemiesComeLeavesTheBattle()
    {
        const long HiveBee = 404;
        using var game = GameSession.Boot();
        TestBattle.NewRun();
        TestBattle.Open(202);
        var player = new BattlePlayer(game) { TurnLimit = 30 };
        player.Deploy();
        player.Start();
        var map = RegionMap.Current;
        var (lone, others) = (map.GetHeroList()[0], map.GetHeroList().Skip(1));
        foreach (var unit in map.GetFactionUnitList(FactionTag.MONSTER).Where(enemy => enemy.unitData.configID != HiveBee)
            .Concat(others))
            unit.HpChange(-unit.unitData.curHealth);

        // Enough to outlast the swarm for as long as the battle may go on, and to kill a bee with each blow.
        lone.unitData.health = lone.unitData.curHealth = 1000;
        lone.unitData.attack = 20;

        Assert.Equal(BattleOutcome.Outmatched, player.Fight());
        Assert.InRange(TurnManager.Current.currentTurn, 11, 20);
    }
}
