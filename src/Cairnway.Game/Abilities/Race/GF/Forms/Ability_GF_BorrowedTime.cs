namespace Cairnway.Game.Abilities;

/// <summary>Gives up the form to go on living with a maximum health of 1.</summary>
public sealed class Ability_GF_BorrowedTime(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true } form) return;
        form.OutForm();
        Adjust(AttributeType.HEALTH, 1 - Stats.lastHealth);
    }
}
