namespace Cairnway.Game.Abilities;

/// <summary>The magazine refills itself the first time it runs dry.</summary>
public sealed class Ability_Ammo_SpareMagazine : AbilityBase
{
    public Ability_Ammo_SpareMagazine(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Magazine>()?.hasBackUp = true;
}
