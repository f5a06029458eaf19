/*
 * Adds the configured buff to whatever target the trigger passes in; with none, only the effect is
 * announced.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on its target.</summary>
public sealed class Ability_Ranger_TrackingMark(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        target?.AddBuffItem(buff);
    }
}
