namespace Cairnway.Game.Abilities;

/// <summary>In form, cannot be healed but grows by the damage it deals. Its wounds come off its maximum on leaving.</summary>
public sealed class Ability_GF_GluttonousFeast : AbilityBase
{
    private readonly float factor;

    public Ability_GF_GluttonousFeast(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        factor = config.Float(0);
        Form?.AddEvents(IntoForm, OutForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true } || Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();
        Adjust(AttributeType.HEALTH, Maths.CeilToInt(factor * strike.finalDamage));
    }

    /// <summary>Lost in form, it settles as the form's end would; lost at any time, it hears no more of the form.</summary>
    public override void OnKill()
    {
        Form?.RemoveEventToInto(IntoForm);
        Form?.RemoveEventToOut(OutForm);
        if (Form is { isForm: true } && !originUnit.IsDead) OutForm();
    }

    private void IntoForm() => Grant(BuffEffectType.FORBIDRECOVER);

    private void OutForm()
    {
        TakeBack();
        Adjust(AttributeType.HEALTH, -Stats.MissingHealth);
        originUnit.UnitCure(Stats.MissingHealth);
    }
}
