/*
 * Listens only for the form's end event and adds the buff from there, so taking the form has no
 * effect of its own.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains a buff on leaving the form.</summary>
public sealed class Ability_GF_Legacy : AbilityBase
{
    private readonly long buffID;

    public Ability_GF_Legacy(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Mechanic<Ability_Base_Form>()?.AddEventToOut(OutForm);
    }

    private void OutForm()
    {
        OnAbilityEffect();
        originUnit.AddBuffItem(buffID);
    }
}
