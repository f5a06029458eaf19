/*
 * The first trigger arms and the second spends. The flag is cleared only in form, so arming done
 * outside it waits for the form, and arming twice before spending gives one action.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, acts again once for every time it was armed.</summary>
public sealed class Ability_GF_ShadowForm : AbilityBase
{
    public Ability_GF_ShadowForm(MapUnit unit, AbilityConfig config) : base(unit, config) => Form?.AddEventToInto(IntoForm);

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || Form is not { isForm: true }) return;
        isActive = false;
        ActionAgain(originUnit);
    }

    private void IntoForm() => OnAbilityEffect();
}
