/*
 * Removes itself from the owner by its config ID, then has two random abilities added to the owner
 * in separate calls.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Turns into two random abilities.</summary>
public sealed class Ability_Common_Virtual(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.RemoveAbility(abilityConfig.configID);
        AddRandomAbility(originUnit);
        AddRandomAbility(originUnit);
    }
}
