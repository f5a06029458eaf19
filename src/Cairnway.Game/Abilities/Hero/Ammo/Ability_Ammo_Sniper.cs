/*
 * Raises the owner's accuracy and lowers the target's dodge for a shot, until the second trigger
 * takes the grants back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A shot that can neither glance nor be dodged.</summary>
public sealed class Ability_Ammo_Sniper(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Certainty = 10;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Grants still in force end the trigger here, so they do not stack.
        if (HasGranted || target is null) return;
        OnAbilityEffect();
        Grant(AttributeType.ACCURATECORRECTION, Certainty);
        Grant(target, AttributeType.MISS, -Certainty);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
