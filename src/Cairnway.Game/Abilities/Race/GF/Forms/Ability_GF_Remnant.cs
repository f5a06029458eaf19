namespace Cairnway.Game.Abilities;

/// <summary>Gains a form point from an event anywhere on the map, even while in form.</summary>
public sealed class Ability_GF_Remnant(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Form is not { } form) return;
        OnAbilityEffect();
        form.AddFormPoint(1);
    }
}
