namespace Cairnway.Game.Abilities;

/// <summary>Casts take a step less, and every step costs half of the current health.</summary>
public sealed class Ability_GF_SimplifyCast : AbilityBase
{
    public Ability_GF_SimplifyCast(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Mechanic<Ability_Base_Cast>() is not { } cast) return;
        cast.simplify = true;
        cast.completeLevel--;
    }
}
