namespace Cairnway.Game.Abilities;

/// <summary>The first form comes at once, and every form is a turn shorter.</summary>
public sealed class Ability_GF_CombatAlert : AbilityBase
{
    private const int StartingPoints = 10;

    public Ability_GF_CombatAlert(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        if (Mechanic<Ability_Base_Form>() is not { } form) return;
        form.curFormPoint = StartingPoints;
        form.duration--;
    }
}
