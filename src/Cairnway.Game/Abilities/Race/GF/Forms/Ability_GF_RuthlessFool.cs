namespace Cairnway.Game.Abilities;

/// <summary>In form, draws no counter-strike, and the damage of its strike is added to every later hit on the target.</summary>
public sealed class Ability_GF_RuthlessFool(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true }) return;
        isActive = true;
        Exchange?.hasCounter = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        if (Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();
        target?.unitData.PropertyAdjust(AttributeType.FIXEDREDUCE, -strike.finalDamage);
    }
}
