/*
 * Keeps in level the running total of health turned into attack, so that the form's end can
 * convert exactly that much back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, turns health into attack time after time, and turns it all back on leaving.</summary>
public sealed class Ability_GF_DeathFight : AbilityBase
{
    private readonly float share;

    public Ability_GF_DeathFight(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        share = config.Float(0);
        Form?.AddEventToOut(OutForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true }) return;
        OnAbilityEffect();
        // Each share is of the health still left, rounded down: at 0.25, 40 health gives 10, then
        // 30 gives 7. Leaving the form then converts -17.
        Convert(Maths.FloorToInt(share * Stats.lastHealth));
    }

    private void OutForm() => Convert(-level);

    private void Convert(int amount)
    {
        level += amount;
        Adjust(AttributeType.HEALTH, -amount);
        Adjust(AttributeType.ATTACK, amount);
    }
}
