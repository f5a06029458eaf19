/*
 * Registers for the form's end and then passes the configured points to AddFormPoint; an owner
 * without the form mechanic gets nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Leaves the form with points toward the next.</summary>
public sealed class Ability_GF_Restrike : AbilityBase
{
    private readonly int points;

    public Ability_GF_Restrike(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        points = config.Int(0);
        Form?.AddEventToOut(OutForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    private void OutForm()
    {
        OnAbilityEffect();
        Form?.AddFormPoint(points);
    }
}
