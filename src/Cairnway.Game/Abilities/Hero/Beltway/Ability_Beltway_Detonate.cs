namespace Cairnway.Game.Abilities;

/// <summary>A blast sets off the bombs around it.</summary>
public sealed class Ability_Beltway_Detonate : AbilityBase
{
    public Ability_Beltway_Detonate(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Beltway_Bomb>()?.SetDetonate();
}
