/*
 * Stages one battle scene and photographs it once. The board copies its size, walls and look from
 * a stage row, heroes are recruited with chosen abilities, and passing, moving and heating then
 * bring their creations into view.
 */
namespace Cairnway.Playtest;

/// <summary>What the Bronze heroes put on the field: works, puppets and bombs.</summary>
internal static class BronzeShots
{
    private const long RuinsTrial = 916, GreyWarg = 2101;
    private const long WrenGearwright = 20503, LiuliStringless = 20501, Fizz = 20301, GunnerMaud = 20401, CaptainOrrin = 20101;

    [Shot]
    private static void BronzeWorks(GameSession game, Photographer shots)
    {
        var ruins = StageConfig.Get(RuinsTrial);
        // Size and walls come from the same row as the prefab, so the cells match the scenery.
        using var board = new Board(new()
        {
            Game = game,
            Width = ruins.mapWidth,
            Height = ruins.mapHeight,
            Walls = ruins.obstructArea ?? [],
            StageColumns = new { ruins.prefab, ruins.stageCondition },
        });
        var engineer = board.Recruit(WrenGearwright, 2, 2, Skill.Of<Ability_Engineer_BallistaTower>(),
            Skill.Of<Ability_Engineer_SpikeTrap>());
        var puppeteer = board.Recruit(LiuliStringless, 6, 2, Skill.Of<Ability_Liuli_Divided>(), Skill.Of<Ability_Liuli_Link>());
        var bomber = board.Recruit(Fizz, 6, 0, Skill.Of<Ability_Beltway_Bomb>());
        board.Recruit(GunnerMaud, 0, 0, Skill.Of<Ability_Ammo_Artillery>());
        board.Recruit(CaptainOrrin, 1, 0, Skill.Of<Ability_Charge_Bladewave>());
        board.Npc(GreyWarg, 8, 0);
        board.Pass(engineer);
        board.Pass(bomber);

        // The twin is not among the skills given above, and Ability throws if the hero lacks it.
        // It must already have a friend on the field.
        var puppet = puppeteer.Ability<Ability_Liuli_Twin>().GetFriends()[0];
        // This puts the puppet on the cell next to the warg at 8, 0.
        board.Move(puppet, 8, 1);
        board.Do(() => puppet.Ability<Ability_Puppet_Hot>().HeatAdjust(3));
        board.Wait(2);
        shots.Take("bronze-works");
    }
}
