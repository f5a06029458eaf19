namespace Cairnway.Game.Abilities;

/// <summary>Bombs add the owner's attack to their damage.</summary>
public sealed class Ability_Beltway_Propeller : AbilityBase
{
    public Ability_Beltway_Propeller(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Beltway_Bomb>()?.SetAddAtk();
}
