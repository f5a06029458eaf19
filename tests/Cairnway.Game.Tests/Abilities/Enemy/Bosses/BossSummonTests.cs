/*
 * Plays boss abilities on the board that comes with the BossFight base class and checks the units
 * they copy, summon, swap or throw. A test first places the boss with its abilities and any
 * heroes, then drives the board by a turn, a pass, a strike or a raw trigger, and last reads back
 * positions, health and buffs. Placement comes first, because an ability acts on what stands on
 * the board when it fires.
 */
namespace Cairnway.Game.Tests.Abilities;

/// <summary>Bosses that bring more units onto the board, or move those that are on it.</summary>
public sealed class BossSummonTests : BossFight
{
    [Theory]
    [InlineData("4_MirrorDisturb", null, 2, 100)]
    [InlineData("20_MysteriousShadow", null, 6, 100)]
    [InlineData("23_BatKing", "3,2101,155", 3, null)]
    [InlineData("32_GhostArray", "2101", 4, null)]
    public void ATurnBringsSoManyUnits(string ability, string? parameter, int count, int? maximum)
    {
        // Health sets only the current value; the maximum stays at 100, so a summon built from the
        // boss's current health would show 60 and fail.
        var boss = Boss(new Stats { Health = 60, Attack = 0 }, Kit(ability, parameter));
        Heroes("0,0 0,4 0,8");
        board.EndTurn();
        Assert.Equal(Enumerable.Repeat(maximum ?? NpcPropertyConfig.Get(Warg).maxHp, count),
            boss.Allies().Select(unit => unit.MaxHp));
    }

    [Fact]
    public void GhostsSummonedInACornerDoNotReplaceOneAnotherAndAFlashLeavesOneMore()
    {
        // A corner has three neighbours, so four ghosts cannot all stand beside the boss; a count
        // of 4 shows that none was put on top of another.
        var boss = board.Enemy(0, 0, Kit("32_GhostArray", cooldown: 1), Kit("32_Flash", "3,0"));
        var hero = board.Hero(9, 9);
        board.Pass(boss);
        Assert.Equal(4, boss.Allies().Count);
        board.Do(() => boss.TeleportTo(board[10, 9]));
        board.Strike(boss, hero);
        Assert.Equal(((7, 9), 66451), (boss.At, board.UnitAt(10, 9)?.unitData.configID));
    }

    [Fact]
    public void ThePrismSplitsIntoTwoOfItsCurrentHealth()
    {
        var boss = board.Npc(65800, 6, 4);
        board.Hurt(boss, boss.Hp - 60);
        board.Pass(boss);
        Assert.Equal([(60, 60), (60, 60)], board.Enemies.Select(unit => (unit.Hp, unit.MaxHp)));
    }

    [Fact]
    public void TheFoxChangesPlacesWithAMirrorWhenStruck()
    {
        var boss = Boss(Kit("4_MirrorDisturb"));
        board.Pass(boss);
        var (mirror, refuge) = (boss.Allies()[0], boss.At);
        board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACKED));
        Assert.Equal((refuge, true), (mirror.At, mirror.Has(BuffEffectType.SILENCE)));
    }

    [Fact]
    public void AHeroIsCopiedOnceOnFallingLowAndAgainOnDying()
    {
        var boss = Boss(Kit("20_FearIllusion", "0.5,117"), Kit("32_DarkControl"));
        var hero = board.Hero(1, 1, new Stats { Attack = 7 });
        board.Hurt(hero, 50);
        Assert.Empty(boss.Allies());
        // At exactly 50 of 100 nothing was copied. The first point brings the hero to 49 and makes
        // the copy; the second shows that 48 makes no other.
        for (int i = 0; i < 2; i++) board.Hurt(hero, 1);
        var illusion = Assert.Single(boss.Allies()).unitData;
        Assert.Equal((100, 0f, 0f), (illusion.curHealth, illusion.multiplierAddition, illusion.multiplierReduce));
        board.Kill(hero);
        Assert.Equal((100, false), (board.UnitAt(1, 1)?.Hp, board.UnitAt(1, 1)?.IsPlayer));
    }

    [Fact]
    public void StrippedBlessingsBecomeSummonsUpToTheLimit()
    {
        // Three heroes lose the buff but two summons appear: the limit of 2 holds back the
        // summoning, not the stripping.
        var boss = Boss(Kit("10_DispelSummon", $"{Warg},2"));
        var heroes = Heroes("0,0 0,1 0,2");
        board.Do(() => heroes.ForEach(hero => hero.AddBuffItem(Mighty)));
        board.EndTurn();
        Assert.Equal((2, false), (boss.Allies().Count, heroes.Exists(hero => hero.HasBuff(Mighty))));
    }

    [Fact]
    public void TheBatKingGrowsOnWhatHisCourtDraws()
    {
        // 96 plus the 10 drawn by the bat's strike is 106, which passes the maximum of 100 and
        // lifts it as well.
        var boss = Boss(new Stats { Health = 96 }, Kit("23_SeekBlood"));
        var (bat, hero) = (board.Enemy(1, 1), board.Hero(1, 2));
        board.Strike(bat, hero);
        Assert.Equal((106, 106), (boss.Hp, boss.MaxHp));
    }

    [Fact]
    public void LeviesCarryTheGiftsOfTheLivingCaptainsAndAreStrengthenedTogether()
    {
        var boss = Boss(Kit("27_SummonLegion", $"6_4|6_4,{Warg},65451,65452"),
            Kit("27_GivenAbility", "5210"), Kit("27_Strength", "2,3"));
        board.Npc(65451, 9, 9);
        board.Pass(boss);
        board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.TURNCHANGE));
        var levied = (NpcPropertyConfig.Get(Warg).attack + 2 + 3, 1);
        Assert.Equal([levied, levied], board.Map.GetTeamUnitList(9, FactionTag.MONSTER).Select(levy => (levy.Atk, levy.Armor)));
    }

    [Fact]
    public void TheFlameCannotBeHurtUntilItIsPutOutAndHurlsHeroesAway()
    {
        // Row returns the id by which the ability is removed later. Of the two equal strikes only
        // the one after the removal counts, hence the loss of 10.
        long fire = board.Row(Kit("12_SoulFire"));
        var boss = Boss(fire, Kit("12_Mass"));
        var heroes = Heroes("5,4 7,4");
        board.Strike(heroes[0], boss);
        boss.RemoveAbility(fire);
        board.Strike(heroes[0], boss);
        board.Pass(boss);
        Assert.Equal((10, true), (boss.Lost, heroes.TrueForAll(hero => hero.DistanceTo(boss) > 4)));
    }
}
