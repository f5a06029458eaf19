/*
 * Grants the health from the form's start event and takes it back from its end event.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Has a share more health in form.</summary>
public sealed class Ability_GF_Dominator : AbilityBase
{
    private readonly float factor;

    public Ability_GF_Dominator(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        factor = config.Float(0);
        Mechanic<Ability_Base_Form>()?.AddEvents(IntoForm, OutForm);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        // Rounded up from the health held before the grant: 0.25 of 30 gives 8.
        Grant(AttributeType.HEALTH, Maths.CeilToInt(factor * Stats.lastHealth));
    }

    private void OutForm() => TakeBack();
}
