/*
 * Checks what happens to a unit around its action: damage over time, healing, expiry, movement and
 * its undoing, and what is left after death. Each test sets up a Board and drives it with helpers
 * such as Move, Walk, Pass and Do. The last two tests also let game time run, because figures are
 * handed on and numbers appear only as it passes.
 */
using static Cairnway.Game.Foundation.BuffEffectType;

namespace Cairnway.Game.Tests;

public sealed class UnitTurnTests
{
    /// <summary>
    /// A boss loses less to poison and toxic, and the FireAndBlade rule doubles burning from 2 to 4
    /// and bleeding from 3 to 6.
    /// </summary>
    [Theory]
    [InlineData(POISON, false, false, 3)]
    [InlineData(POISON, true, false, 2)]
    [InlineData(TOXIC, false, false, 5)]
    [InlineData(TOXIC, true, false, 3)]
    [InlineData(BURNING, false, false, 2)]
    [InlineData(BURNING, false, true, 4)]
    [InlineData(BLEED, false, false, 3)]
    [InlineData(BLEED, false, true, 6)]
    public void DamageOverTimeComesAtTheEndOfAnAction(BuffEffectType effect, bool boss, bool fireAndBlade, int lost)
    {
        var rules = fireAndBlade ? WonderFunction.FireAndBlade : default;
        using var board = new Board(new() { Prepare = run => run.wonderFunction = rules });
        var foe = board.Enemy(3, 3, new Stats { Hp = 25, Boss = boss });
        // A flat reduction of 9 would swallow each of these amounts, so the losses show that
        // damage over time ignores it.
        foe.unitData.fixedReduce = 9;
        board.Afflict(foe, effect);
        board.Move(foe, 5, 4);
        Assert.Equal(lost, foe.Lost);
    }

    /// <summary>
    /// Curing 10 at 18 of 20 leaves a surplus of 8. It is normally lost; with overRecover it raises
    /// the maximum, here by 1, and health follows to 21. FORBIDRECOVER wins over overRecover and
    /// nothing changes.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20, 20)]
    [InlineData(true, false, 21, 21)]
    [InlineData(true, true, 18, 20)]
    public void HealingStopsAtTheMaximum(bool overRecover, bool forbidden, int health, int maximum)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Hp = 20, Health = 18 });
        hero.unitData.overRecover = overRecover;
        if (forbidden) board.Afflict(hero, FORBIDRECOVER);
        hero.UnitCure(10);
        Assert.Equal((health, maximum), (hero.Hp, hero.MaxHp));
    }

    [Fact]
    public void ATemporarySummonExpiresWithoutARecord()
    {
        using var board = new Board();
        var summon = board.Ally(2, 3);
        (summon.unitData.unitType, summon.unitData.lifecycle) = (UnitType.SUMMON_TEMP, 2);
        board.Pass(summon);
        Assert.False(summon.IsDead);
        board.Pass(summon);
        Assert.True(summon.IsDead);
        // An expired summon is dead but is not listed among the battle's dead units.
        Assert.Empty(board.Battle.deadUnits);
    }

    [Fact]
    public void AMoveCanBeTakenBackUntilTheActionEnds()
    {
        // The wall lies on the straight line, so reaching a cell two columns away takes 4 steps,
        // all that the hero has.
        using var board = new Board(new() { Walls = [new(3, 3)] });
        var hero = board.Hero(2, 3, new Stats { Move = 4 });
        board.Walk(hero, 4, 3);
        Assert.Equal(4, hero.CalcuMoveDistance());
        hero.ResetToInitialCorrd();
        // The undo must also move the board's own record: the start cell holds the hero again and
        // the cell it had reached is empty.
        Assert.Equal((hero, null), (board.UnitAt(2, 3), board.UnitAt(4, 3)));
    }

    /// <summary>
    /// The wall at (3, 3) refuses a walker and takes a flyer, but the enemy at (5, 3) keeps even a
    /// flyer out. A refused teleport leaves the unit at (2, 3).
    /// </summary>
    [Theory]
    [InlineData(MoveType.DEFAULT, 4, 3, 4, 3)]
    [InlineData(MoveType.DEFAULT, 3, 3, 2, 3)]
    [InlineData(MoveType.FLY, 3, 3, 3, 3)]
    [InlineData(MoveType.FLY, 5, 3, 2, 3)]
    public void ATeleportNeedsAnEmptyCellAndOnlyAFlyerLandsOnAWall(MoveType moveType, int x, int y, int endX, int endY)
    {
        using var board = new Board(new() { Walls = [new(3, 3)] });
        var hero = board.Hero(2, 3, new Stats { MoveType = moveType });
        board.Enemy(5, 3);
        board.Game.ExpectError("无法移动到");
        board.Do(() => hero.SetToOtherGrid(board[x, y], refreshData: true));
        // The unit's place, its data and the board's lookup must agree after a success and after a
        // refusal alike.
        Assert.Equal(((endX, endY), (endX, endY)), (hero.At, (hero.unitData.coordX, hero.unitData.coordY)));
        Assert.Same(hero, board.UnitAt(endX, endY));
    }

    [Fact]
    public void AMoveOnlyActionKeepsWhatChangedDuringIt()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Move = 4 });
        var poison = board.Afflict(hero, POISON, duration: 2);
        hero.unitData.PropertyAdjust(AttributeType.MOVEPOINT, 1);
        // The extra action lends the hero a move of 2 in place of 4 + 1 = 5 and bars attacking.
        board.Do(() => AbilityBase.MoveAgain(hero, 2));
        Assert.Equal((2, false), (hero.Move, hero.CheckCanDoAttack()));

        // This gain arrives while the lent move is in force. Afterwards the hero has 5 + 3 = 8;
        // simply restoring the saved 5 would lose it. The poison neither hurts nor counts down,
        // since a move-only action does not count as a full one.
        hero.unitData.PropertyAdjust(AttributeType.MOVEPOINT, 3);
        board.Move(hero, 3, 3);
        Assert.Equal((8, true, 0, 2), (hero.Move, hero.CheckCanDoAttack(), hero.Lost, poison?.leftTime));
    }

    [Fact]
    public void ADeadUnitCannotDisturbTheUnitThatInheritsItsFigure()
    {
        using var board = new Board();
        var dead = board.Enemy(7, 3, new Stats { Boss = true });
        var figure = dead.gameObject;
        dead.AddBuffItem(101);
        board.Kill(dead);
        // The figure is free for another unit only once the dead one is Destroyed. The heir then
        // gets the same object, with the boss's scale set back to one.
        board.Game.RunUntil(() => dead.status == MapObject.Status.Destroyed);
        var heir = board.Enemy(2, 2);
        Assert.Equal((figure, Vector2.One), (heir.gameObject, heir.gameObject.Scale));

        // These late calls reach a unit whose figure now belongs to the heir. None of them may
        // move, turn or decorate that figure.
        dead.SetToOtherGrid(board[5, 5], true);
        dead.SlideFrom(board[0, 0], 0.2f);
        dead.logicControl.SetSkeletonScaleX(-1);
        dead.unitInfo.ShowMessage("late");
        // The slide would last 0.2 s, so after 0.1 s a figure wrongly caught up in it would still
        // be off its place.
        board.Wait(0.1f);
        Assert.Null(board.UnitAt(5, 5));
        Assert.Equal((board[2, 2].FootPos, 1), (heir.Position, figure.Require<Engine.Animation.Figure>().Facing));
        Assert.Empty(figure.GetAllInChildren<SpecialEffectBase>());
    }

    [Fact]
    public void NumbersOfOneFrameFloatUpOneByOne()
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3);
        foe.UnitHurt(12, AttackResult.Crit);
        foe.UnitHurt(3, AttackResult.Skew);
        // The second number waits its turn, although both hurts fell in the same frame. It joins
        // the first within 0.25 s, and both are gone 2 s later.
        Assert.Equal(["Critical 12"], Numbers());
        board.Game.Wait(0.25f);
        Assert.Equal(["Critical 12", "Glancing 3"], Numbers());
        board.Game.Wait(2);
        Assert.Empty(Numbers());

        // The tree is searched anew at each call, so the three checks see the labels of their own
        // moment.
        IEnumerable<string> Numbers() => board.Game.FindAll("DamageLabel").Select(node => node.Require("number").Require<Label>().Text);
    }
}
