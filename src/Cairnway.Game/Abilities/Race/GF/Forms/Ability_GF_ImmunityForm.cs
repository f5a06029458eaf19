/*
 * Works through the form's events alone: the start grants the immunity and the end takes it back,
 * with no trigger in between.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Refuses harmful buffs in form.</summary>
public sealed class Ability_GF_ImmunityForm : AbilityBase
{
    public Ability_GF_ImmunityForm(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Form>()?.AddEvents(IntoForm, OutForm);

    private void IntoForm()
    {
        OnAbilityEffect();
        Grant(BuffEffectType.IMMUNITY);
    }

    private void OutForm() => TakeBack();
}
