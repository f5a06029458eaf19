/*
 * Checks when a battle counts as won or lost. Each test builds a `Board`, writes condition rows
 * through `Condition` into the stage's win or defeat list, or opens a stage by its number, then
 * brings about deaths, moves or turns. `Outcome` lets the game run on before it reads the result,
 * so null means that nothing had been decided by then.
 */
using static Cairnway.Game.Battle.BattleControl;

namespace Cairnway.Game.Tests.Battle;

public class JudgeTests
{
    private const long Quarry = 777001;
    private const long Ward = 777002;

    /// <summary>
    /// An empty parameter asks for both enemies, while "777001" asks for the quarry alone, so the
    /// death of `other` leaves that battle open. With "quarry other hero" the victory and the loss
    /// of the last hero hold at once, and Lost wins although the ward still stands.
    /// </summary>
    [Theory]
    [InlineData(BattleCondition.Annihilate, "", "quarry", null)]
    [InlineData(BattleCondition.Annihilate, "", "quarry other", BattleOutcome.Won)]
    [InlineData(BattleCondition.Annihilate, "777001", "other", null)]
    [InlineData(BattleCondition.Annihilate, "777001", "quarry", BattleOutcome.Won)]
    [InlineData(BattleCondition.Annihilate, "777001,5", "quarry other", null)]
    [InlineData(BattleCondition.Annihilate, "", "quarry other hero", BattleOutcome.Lost)]
    [InlineData(BattleCondition.NpcDied, "777002", "quarry", null)]
    [InlineData(BattleCondition.NpcDied, "777002", "ward", BattleOutcome.Lost)]
    public void DeathsDecideTheBattleAndADefeatOutweighsAVictory(BattleCondition type, string parameter, string deaths,
        BattleOutcome? outcome)
    {
        using var board = new Board();
        Dictionary<string, MapUnit> units = new()
        {
            ["hero"] = board.Hero(0, 0),
            ["ward"] = board.Ally(0, 1, new() { Id = Ward }),
            ["quarry"] = board.Enemy(5, 0, new() { Id = Quarry }),
            ["other"] = board.Enemy(5, 1),
        };
        board.Start();
        var condition = Condition(board, type, parameter);
        board.Battle.stageConfig.winCondition = [condition];
        // The tested row stands in both lists. Wiping out the enemies still gives Won, so
        // `Annihilate` does not count as a defeat here, while the ward's death gives Lost.
        board.Battle.stageConfig.defeatCondition = [Condition(board, BattleCondition.NoSurvivor), condition];

        foreach (var name in deaths.Split(' ')) units[name].UnitDeath(showSlowMotion: false);
        board.Battle.JudgeBattleFinish();

        Assert.Equal(outcome, Outcome(board));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuarryThatChangesSidesOrLeavesAliveIsOvercome(bool possessed)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Rose_Possession>());
        var quarry = board.Enemy(3, 3, new() { Id = Quarry, Health = 5 });
        // This enemy stays alive, so the victory can only come from the quarry named in the
        // condition, not from an empty field.
        board.Enemy(8, 5);
        board.Start();
        board.Battle.stageConfig.winCondition = [Condition(board, BattleCondition.Annihilate, $"{Quarry}")];

        if (possessed) board.Afflict(quarry, BuffEffectType.CHARM);
        else quarry.RemoveSelf();
        board.Strike(hero, quarry);

        Assert.Equal((false, BattleOutcome.Won), (quarry.IsDead, Outcome(board)));
    }

    /// <summary>
    /// `Start` opens turn 1 and the first `EndTurn` leads to turn 2, which is still within the
    /// limit. The second opens turn 3, and only then does the condition hold, whichever list it is
    /// in.
    /// </summary>
    [Theory]
    [InlineData(BattleOutcome.Won)]
    [InlineData(BattleOutcome.Lost)]
    public void ATurnLimitOfTwoEndsTheBattleAsTheThirdTurnStarts(BattleOutcome outcome)
    {
        using var board = new Board();
        board.Hero(0, 0);
        int[] limit = [Condition(board, BattleCondition.TurnEnd, "2")];
        if (outcome == BattleOutcome.Won) board.Battle.stageConfig.winCondition = limit;
        else board.Battle.stageConfig.defeatCondition = limit;
        board.Start();

        board.EndTurn();
        Assert.Null(Outcome(board));
        board.EndTurn();

        // The tuple is evaluated from left to right, so the turn is read after the wait in
        // `Outcome` and also shows that no further turn began.
        Assert.Equal((outcome, 3), (Outcome(board), board.Turn));
    }

    /// <summary>
    /// The rows of a stage share one cell and differ only in the unit sent there, so the outcome
    /// depends on who arrives and not on the cell alone.
    /// </summary>
    [Theory]
    [InlineData(903, 0, 11, 2, BattleOutcome.Won)]
    [InlineData(903, 90301, 11, 2, null)]
    [InlineData(904, 0, 11, 2, null)]
    [InlineData(904, 90401, 11, 2, BattleOutcome.Won)]
    [InlineData(905, 0, 0, 2, null)]
    [InlineData(905, 90501, 0, 2, BattleOutcome.Lost)]
    public void OnlyTheRightUnitDecidesTheBattleByArriving(long stage, long configID, int x, int y, BattleOutcome? outcome)
    {
        using var board = new Board(stage);
        board.Hero(1, 2);
        board.Start();

        board.Map.GetMapUnitByConfigId(configID)?.SetToOtherGrid(board[x, y], refreshData: true);
        board.Battle.JudgeBattleFinish();

        Assert.Equal(outcome, Outcome(board));
    }

    /// <summary>
    /// The config lists hold row numbers, so the condition is first stored in the sheet and the key
    /// that `Put` returns goes into the list.
    /// </summary>
    private static int Condition(Board board, BattleCondition type, string parameter = "") =>
        (int)board.Put(Sheet.BattleCondition, new { conditionType = (int)type, parameter, extraParameter = "" });

    private static BattleOutcome? Outcome(Board board)
    {
        board.Wait(4);
        return BattlePlayer.Result;
    }
}
