namespace Cairnway.Game.Abilities;

/// <summary>The form needs three points more and lasts the battle out.</summary>
public sealed class Ability_GF_PerfectForm : AbilityBase
{
    private const int Duration = 99;

    public Ability_GF_PerfectForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Mechanic<Ability_Base_Form>() is not { } form) return;
        form.duration = Duration;
        form.formPoint += 3;
    }
}
