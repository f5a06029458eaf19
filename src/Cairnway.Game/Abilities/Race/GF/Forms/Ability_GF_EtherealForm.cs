namespace Cairnway.Game.Abilities;

/// <summary>In form, reaches across the map and adds a share of maximum health to attack.</summary>
public sealed class Ability_GF_EtherealForm : AbilityBase
{
    private const int ExtraRange = 24;

    private readonly float factor;

    public Ability_GF_EtherealForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        factor = config.Float(0);
        Mechanic<Ability_Base_Form>()?.AddEvents(IntoForm, OutForm);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, Maths.RoundToInt(factor * Stats.lastHealth));
        Grant(AttributeType.ATTACKRANGE, ExtraRange);
    }

    private void OutForm() => TakeBack();
}
