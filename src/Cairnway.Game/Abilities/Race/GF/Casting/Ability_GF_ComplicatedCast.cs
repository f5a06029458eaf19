namespace Cairnway.Game.Abilities;

/// <summary>Casts take a step longer, and completed spells use their stronger numbers.</summary>
public sealed class Ability_GF_ComplicatedCast : AbilityBase
{
    public Ability_GF_ComplicatedCast(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Mechanic<Ability_Base_Cast>() is not { } cast) return;
        cast.isStrength = true;
        cast.completeLevel++;
    }
}
