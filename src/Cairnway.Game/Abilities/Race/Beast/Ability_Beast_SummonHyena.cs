/*
 * When triggered with a target, summons one hyena on each free cell within one step of it, up to
 * the configured limit.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Fills the free cells next to the target with hyenas.</summary>
public sealed class Ability_Beast_SummonHyena(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long hyenaID = config.Long(0);
    private readonly int limit = config.Int(1);
    private readonly bool inherits = config.Bool(2);
    private readonly int lifeCycle = config.Int(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        // Take accepts a shortage: a limit of 3 with 2 free cells gives 2 hyenas.
        foreach (var grid in target.CurrentGrid.Diamond(1).Free().Take(limit)) SummonUnit(hyenaID, grid, inherits, lifeCycle);
    }
}
