/*
 * Turns the owner's lastMovePoint into fixed extra damage between two events.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While enraged, adds its movement to its damage.</summary>
public sealed class Ability_Berserk_Charge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.IsEnraged) Grant(AttributeType.FIXEDADDITION, Stats.lastMovePoint);
    }

    /// <summary>
    /// Does not ask about the rage, so the bonus goes even if the rage ended in between.
    /// </summary>
    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
