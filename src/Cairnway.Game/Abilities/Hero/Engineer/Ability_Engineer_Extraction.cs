/*
 * Throws the configured pickup out from the cell on which the target stands, and does nothing when
 * there is no target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Draws a pickup out of the target.</summary>
public sealed class Ability_Engineer_Extraction(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long pickup = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        target.CurrentGrid.ThrowOut(pickup);
    }
}
