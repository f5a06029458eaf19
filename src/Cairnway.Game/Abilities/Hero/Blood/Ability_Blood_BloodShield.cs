/*
 * The first trigger pays and grants FIXEDREDUCE; the second takes the grant back, after which the
 * first can pay again.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Pays health to take less damage.</summary>
public sealed class Ability_Blood_BloodShield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly int reduction = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A standing grant blocks a second payment, so the reduction can't stack.
        if (HasGranted || !originUnit.CanPayBlood) return;
        OnAbilityEffect();
        originUnit.PayBlood(price);
        Grant(AttributeType.FIXEDREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
