/*
 * Adds, renews and removes buffs on live units and checks what the unit shows afterwards. Each
 * test builds its own Board, registers buff configurations through board.Buff, which returns an
 * id, and hands that id to AddBuffItem. No state passes between tests.
 */
namespace Cairnway.Game.Tests;

public sealed class BuffTests
{
    [Theory]
    [InlineData(false, false, 3, 0)]
    [InlineData(true, false, 4, 0)]
    [InlineData(false, true, 3, 2)]
    public void RenewingChangesTimeAndStacksButNotStats(bool useOverflow, bool useCount, int leftTime, int count)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Attack = 5 });
        // With duration 3 and two turns ended, 1 is left on renewal. A plain renewal sets it back
        // to 3, while useOverflow adds the new time to the old: 1 + 3 = 4.
        long id = board.Buff(new { duration = 3, useOverflow, useCount, adjust = "22,0.5" });
        hero.AddBuffItem(id);
        board.EndTurn(2);
        var buff = hero.AddBuffItem(id);
        Assert.Equal((leftTime, count, 8), (buff?.leftTime, buff?.count, hero.Atk));

        // Attack must fall from 8 to 5 in one go, which shows that the renewal did not apply the
        // adjustment a second time.
        board.EndTurn(leftTime);
        Assert.Equal((false, 5), (hero.HasBuff(id), hero.Atk));
    }

    /// <summary>
    /// AddBuffItem returns null when a buff is refused. The boss refuses by the immune flag and the
    /// rock skin hero by dot, each ignoring the other flag; the warded unit goes by buffType alone.
    /// </summary>
    [Theory]
    [InlineData("boss", 2, true, false, false)]
    [InlineData("boss", 2, false, true, true)]
    [InlineData("warded", 2, false, false, false)]
    [InlineData("warded", 4, false, false, false)]
    [InlineData("warded", 1, true, true, true)]
    [InlineData("rock skin", 2, false, true, false)]
    [InlineData("rock skin", 2, true, false, true)]
    public void ImmunitiesRefuseTheirBuffs(string who, int buffType, bool immune, bool dot, bool takesHold)
    {
        using var board = new Board(new() { Prepare = run => run.wonderFunction = WonderFunction.RockSkin });
        var unit = who == "rock skin" ? board.Hero(2, 3) : board.Enemy(2, 3, new Stats { Boss = who == "boss" });
        if (who == "warded") unit.AddBuffEffect(BuffEffectType.IMMUNITY);
        Assert.Equal(takesHold, unit.AddBuffItem(board.Buff(new { buffType, immune, dot })) is not null);
    }

    [Fact]
    public void AnEffectLastsUntilItsLastSourceGoes()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        long[] ids = [board.Buff(new { effect = "999,19" }), board.Buff(new { effect = "999,19" })];
        foreach (long id in ids) hero.AddBuffItem(id);
        // Both buffs carry the same effect, so removing one must leave the scale and status alone.
        hero.RemoveBuffItem(ids[0]);
        Assert.Equal((1.3f, UnitStatus.HIDE), (hero.gameObject.Scale.X, hero.logicControl.status));
        hero.RemoveBuffItem(ids[1]);
        Assert.Equal((1f, UnitStatus.DEFAULT), (hero.gameObject.Scale.X, hero.logicControl.status));
    }

    [Fact]
    public void CleansingTakesOnlyItsKindsEvenWhenAHandlerRemovesOthers()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        long[] ids = [.. Enumerable.Range(1, 4).Select(buffType => board.Buff(new { buffType, dispelable = true }))];
        long lasting = board.Buff(new { buffType = 2, dispelable = false });
        foreach (long id in ids.Append(lasting)) hero.AddBuffItem(id);
        Assert.Equal(2, hero.PurifyAllBuff());

        // The handler removes ids[0] while DispelAllBuff is still working through the buffs. That
        // removal is not counted: purifying took 2, dispelling reports 1 and the handler took the
        // fourth.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.REMOVEBUFF, (_, _, _) => hero.TryRemoveBuff(ids[0]));
        Assert.Equal(1, hero.DispelAllBuff());
        Assert.Equal([lasting], hero.buffList.Select(buff => buff.buffConfig.configID));
    }
}
