/*
 * Cures the owner by a configured share of its missing health.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals a share of its missing health.</summary>
public sealed class Ability_Monster_ToughLife(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.MissingHealth <= 0) return;
        OnAbilityEffect();
        // Rounds up: a share of 0.3 with 5 missing heals 2.
        originUnit.UnitCure(Maths.CeilToInt(share * Stats.MissingHealth));
    }
}
