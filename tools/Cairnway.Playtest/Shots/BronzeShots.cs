namespace Cairnway.Playtest;

/// <summary>What the Bronze heroes put on the field: works, puppets and bombs.</summary>
internal static class BronzeShots
{
    [Shot]
    private static void BronzeWorks(GameSession game, Photographer shots)
    {
        using var board = new Board(new() { Game = game });
        var engineer = board.Hero(2, 2, new() { Model = "WrenGearwright" }, Skill.Of<Ability_Engineer_BallistaTower>(),
            Skill.Of<Ability_Engineer_SpikeTrap>());
        var puppeteer = board.Hero(5, 1, new() { Model = "LiuliStringless" }, Skill.Of<Ability_Liuli_Divided>(),
            Skill.Of<Ability_Liuli_Link>());
        var bomber = board.Hero(6, 0, new() { Model = "Fizz" }, Skill.Of<Ability_Beltway_Bomb>());
        board.Hero(0, 0, new() { Model = "GunnerMaud" }, Skill.Of<Ability_Ammo_Artillery>());
        board.Hero(2, 0, new() { Model = "CaptainOrrin" }, Skill.Of<Ability_Charge_Bladewave>());
        board.Enemy(8, 0);
        board.Pass(engineer);
        board.Pass(bomber);

        var puppet = puppeteer.Ability<Ability_Liuli_Twin>().GetFriends()[0];
        board.Move(puppet, 8, 1);
        board.Do(() => puppet.Ability<Ability_Puppet_Hot>().HeatAdjust(3));
        board.Wait(2);
        shots.Take("bronze-works");
    }
}
