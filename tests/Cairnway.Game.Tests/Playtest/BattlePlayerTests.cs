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
}
