/*
 * Works once, at construction: the aura is looked up before the cost is taken, so a unit without
 * one loses no health.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Trades health for a wider aura.</summary>
public sealed class Ability_GF_PerceptualExtension : AbilityBase
{
    public Ability_GF_PerceptualExtension(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int cost = config.Int(0);
        if (Mechanic<Ability_Base_Halo>() is not { } halo) return;
        Adjust(AttributeType.HEALTH, -cost);
        originUnit.unitInfo.UpdateHpSlider();
        halo.Range++;
    }
}
