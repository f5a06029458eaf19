/*
 * Runs two bonuses with different spans: extra counter-strikes from the form's start to its end,
 * and attack range from the first trigger to the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, counter-strikes without limit and from a cell farther.</summary>
public sealed class Ability_GF_Vengeance : AbilityBase
{
    private const int ExtraCounters = 99;

    /// <summary>
    /// Held apart from the base grants, so that the second trigger's TakeBack removes the range and
    /// leaves the counter-strikes.
    /// </summary>
    private readonly Bonus counters = new();

    public Ability_GF_Vengeance(MapUnit unit, AbilityConfig config) : base(unit, config) => Form?.AddEvents(IntoForm, OutForm);

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // HasGranted keeps a repeated first trigger from adding the range twice.
        if (!HasGranted && Form is { isForm: true }) Grant(AttributeType.ATTACKRANGE, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();

    public override void OnKill()
    {
        originUnit.FindAbility<Ability_Base_Form>()?.RemoveEventToInto(IntoForm);
        OutForm();
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        counters.Grant(originUnit, AttributeType.COUNTERTIMES, ExtraCounters);
    }

    private void OutForm() => counters.TakeBack();
}
