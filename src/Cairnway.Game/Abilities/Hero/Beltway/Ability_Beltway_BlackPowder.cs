namespace Cairnway.Game.Abilities;

/// <summary>Blasts can be critical hits, as strong as the owner's own.</summary>
public sealed class Ability_Beltway_BlackPowder : AbilityBase
{
    public Ability_Beltway_BlackPowder(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float chance = config.Float(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetExtraCrit(chance, Stats.critMultiplier);
    }
}
