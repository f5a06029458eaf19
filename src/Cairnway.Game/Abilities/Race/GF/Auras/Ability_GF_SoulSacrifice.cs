/*
 * Counts global triggers in the inherited level field.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The aura grows with every few events inside it.</summary>
public sealed class Ability_GF_SoulSacrifice(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int eventsPerStep = config.Int(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // The count is raised last, so only events inside the aura add to it. With eventsPerStep
        // at 3, two events return here and the third widens the aura.
        if (Halo is not { } halo || source is null || !halo.IsInHalo(source) || ++level < eventsPerStep) return;
        level = 0;
        halo.Range++;
    }
}
