/*
 * Registers with the form on construction: its start grants the reduction and its end takes it
 * back. Without a form mechanic nothing is registered and nothing is granted.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes a share less damage in form.</summary>
public sealed class Ability_GF_GodForm : AbilityBase
{
    private readonly float reduction;

    public Ability_GF_GodForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        reduction = config.Float(0);
        Mechanic<Ability_Base_Form>()?.AddEvents(IntoForm, OutForm);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERREDUCE, reduction);
    }

    private void OutForm() => TakeBack();
}
