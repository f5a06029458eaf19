/*
 * Cures each unit that Side() returns by the same configured amount, whatever health it has left;
 * the trigger's target plays no part.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals its whole side.</summary>
public sealed class Ability_Monster_HealAll(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int heal = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var patient in originUnit.Side()) patient.UnitCure(heal);
    }
}
