namespace Cairnway.Game.Abilities;

/// <summary>A critical hit leaves a buff on its target and may bring on a rage.</summary>
public sealed class Ability_Xueao_CritRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);
    private readonly float chance = config.Float(1);

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (LandedStrike?.result != AttackResult.Crit) return;
        OnAbilityEffect();
        target?.AddBuffItem(buff);
        if (Decision(chance)) isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Rage?.OnEffect();
    }
}
