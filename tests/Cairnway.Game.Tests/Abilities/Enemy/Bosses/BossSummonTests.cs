namespace Cairnway.Game.Tests.Abilities;

/// <summary>Bosses that bring more units onto the board, or move those that are on it.</summary>
public sealed class BossSummonTests : BossFight
{
    [Theory]
    [InlineData("4_MirrorDisturb", null, 2, 100)]
    [InlineData("20_MysteriousShadow", null, 6, 100)]
    [InlineData("23_BatKing", "3,2101,155", 3, null)]
    [InlineData("32_GhostArray", "2101", 4, null)]
    public void A_turn_brings_so_many_units(string ability, string? parameter, int count, int? maximum)
    {
        var boss = Boss(new Stats { Health = 60, Attack = 0 }, Kit(ability, parameter));
        Heroes("0,0 0,4 0,8");
        board.EndTurn();
        Assert.Equal(Enumerable.Repeat(maximum ?? NpcPropertyConfig.Get(Warg).maxHp, count),
            boss.Allies().Select(unit => unit.MaxHp));
    }

    [Fact]
    public void Ghosts_summoned_in_a_corner_do_not_replace_one_another_and_a_flash_leaves_one_more()
    {
        var boss = board.Enemy(0, 0, Kit("32_GhostArray", cooldown: 1), Kit("32_Flash", "3,0"));
        var hero = board.Hero(9, 9);
        board.Pass(boss);
        Assert.Equal(4, boss.Allies().Count);
        board.Do(() => boss.TeleportTo(board[10, 9]));
        board.Strike(boss, hero);
        Assert.Equal(((7, 9), 66451), (boss.At, board.UnitAt(10, 9)?.unitData.configID));
    }

    [Fact]
    public void The_prism_splits_into_two_of_its_current_health()
    {
        var boss = board.Npc(65800, 6, 4);
        board.Hurt(boss, boss.Hp - 60);
        board.Pass(boss);
        Assert.Equal([(60, 60), (60, 60)], board.Enemies.Select(unit => (unit.Hp, unit.MaxHp)));
    }

    [Fact]
    public void The_fox_changes_places_with_a_mirror_when_struck()
    {
        var boss = Boss(Kit("4_MirrorDisturb"));
        board.Pass(boss);
        var (mirror, refuge) = (boss.Allies()[0], boss.At);
        board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACKED));
        Assert.Equal((refuge, true), (mirror.At, mirror.Has(BuffEffectType.SILENCE)));
    }

    [Fact]
    public void A_hero_is_copied_once_on_falling_low_and_again_on_dying()
    {
        var boss = Boss(Kit("20_FearIllusion", "0.5,117"), Kit("32_DarkControl"));
        var hero = board.Hero(1, 1, new Stats { Attack = 7 });
        board.Hurt(hero, 50);
        Assert.Empty(boss.Allies());
        for (int i = 0; i < 2; i++) board.Hurt(hero, 1);
        var illusion = Assert.Single(boss.Allies()).unitData;
        Assert.Equal((100, 0f, 0f), (illusion.curHealth, illusion.multiplierAddition, illusion.multiplierReduce));
        board.Kill(hero);
        Assert.Equal((100, false), (board.UnitAt(1, 1)?.Hp, board.UnitAt(1, 1)?.IsPlayer));
    }

    [Fact]
    public void Stripped_blessings_become_summons_up_to_the_limit()
    {
        var boss = Boss(Kit("10_DispelSummon", $"{Warg},2"));
        var heroes = Heroes("0,0 0,1 0,2");
        board.Do(() => heroes.ForEach(hero => hero.AddBuffItem(Mighty)));
        board.EndTurn();
        Assert.Equal((2, false), (boss.Allies().Count, heroes.Exists(hero => hero.HasBuff(Mighty))));
    }

    [Fact]
    public void The_bat_king_grows_on_what_his_court_draws()
    {
        var boss = Boss(new Stats { Health = 96 }, Kit("23_SeekBlood"));
        var (bat, hero) = (board.Enemy(1, 1), board.Hero(1, 2));
        board.Strike(bat, hero);
        Assert.Equal((106, 106), (boss.Hp, boss.MaxHp));
    }

    [Fact]
    public void Levies_carry_the_gifts_of_the_living_captains_and_are_strengthened_together()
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
    public void The_flame_cannot_be_hurt_until_it_is_put_out_and_hurls_heroes_away()
    {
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
