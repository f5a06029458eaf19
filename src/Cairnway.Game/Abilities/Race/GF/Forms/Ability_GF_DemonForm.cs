/*
 * The form's start grants one point of attack range and its end takes it back. In between, each
 * trigger buffs the enemies in a square around the owner; out of form it does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, reaches a cell farther and puts a buff on the enemies around.</summary>
public sealed class Ability_GF_DemonForm : AbilityBase
{
    /// <summary>
    /// Sizes the square for the buff only; the attack range granted in form is a separate number.
    /// </summary>
    private const int Range = 2;

    private readonly long buffID;

    public Ability_GF_DemonForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Form?.AddEvents(IntoForm, OutForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true }) return;
        foreach (var enemy in originUnit.EnemiesInSquare(Range)) enemy.AddBuffItem(buffID);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACKRANGE, 1);
    }

    private void OutForm() => TakeBack();
}
