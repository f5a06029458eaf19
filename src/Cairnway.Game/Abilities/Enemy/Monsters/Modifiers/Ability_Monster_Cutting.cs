/*
 * Holds a flat damage bonus from the first trigger until the second takes it back, which leaves
 * the buff alone.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the target and deals it more damage.</summary>
public sealed class Ability_Monster_Cutting(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int extraDamage = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // While the bonus is held, a repeated trigger adds neither damage nor another buff.
        if (HasGranted || target is null) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, extraDamage);
        target.AddBuffItem(buff);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
