/*
 * Grants both changes when the form starts, and a single TakeBack undoes them together when it
 * ends.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals and takes more damage in form.</summary>
public sealed class Ability_GF_Tyrant : AbilityBase
{
    private readonly float addition;
    private readonly float exposure;

    public Ability_GF_Tyrant(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        addition = config.Float(0);
        exposure = config.Float(1);
        Mechanic<Ability_Base_Form>()?.AddEvents(IntoForm, OutForm);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, addition);
        // Negative because this attribute lessens damage taken: an exposure of 0.25 lowers it by
        // 0.25.
        Grant(AttributeType.MULTIPLIERREDUCE, -exposure);
    }

    private void OutForm() => TakeBack();
}
