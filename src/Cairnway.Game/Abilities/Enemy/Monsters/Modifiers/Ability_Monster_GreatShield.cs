/*
 * Holds a flat damage reduction from the first trigger to the second, if the attacker stands at
 * least two cells off.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage from attackers that are not adjacent.</summary>
public sealed class Ability_Monster_GreatShield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reduction = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        // While it is held, a repeated trigger cannot stack it.
        if (HasGranted || attacker is null || originUnit.DistanceTo(attacker) < 2) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
