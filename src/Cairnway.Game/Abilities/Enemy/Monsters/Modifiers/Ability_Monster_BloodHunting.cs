/*
 * Holds a flat damage bonus from the first trigger until the second takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage to a wounded target.</summary>
public sealed class Ability_Monster_BloodHunting(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int extraDamage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A repeated trigger must not stack the bonus, and an unhurt target earns none.
        if (HasGranted || target is not { unitData.MissingHealth: > 0 }) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, extraDamage);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
