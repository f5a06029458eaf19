/*
 * Acts once, from the form's start event: enemies inside the diamond at that moment get the buff,
 * and those who come near later do not.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on nearby enemies on taking the form.</summary>
public sealed class Ability_GF_TerroristFace : AbilityBase
{
    private const int Radius = 2;

    private readonly long buffID;

    public Ability_GF_TerroristFace(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Mechanic<Ability_Base_Form>()?.AddEventToInto(IntoForm);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(Radius)) enemy.AddBuffItem(buffID);
    }
}
