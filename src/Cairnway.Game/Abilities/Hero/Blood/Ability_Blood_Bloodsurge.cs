/*
 * Each trigger cures the owner by the configured amount, whatever the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals its owner.</summary>
public sealed class Ability_Blood_Bloodsurge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int heal = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.UnitCure(heal);
    }
}
