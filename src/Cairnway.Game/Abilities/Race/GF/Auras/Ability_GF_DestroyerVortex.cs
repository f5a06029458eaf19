/*
 * At a global trigger whose source is an enemy outside the shared halo, teleports it to a
 * neighbouring free cell nearer the owner.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Drags an enemy outside the aura one cell toward the owner.</summary>
public sealed class Ability_GF_DestroyerVortex(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !originUnit.IsEnemyOf(source) || halo.IsInHalo(source)) return;
        OnAbilityEffect();
        var (start, goal) = (source.CurrentGrid, originUnit.CurrentGrid);
        if (start.NearestFreeToward(goal) is not { } next) return;
        // The free cell found may be too far off or no nearer, so both distances are checked
        // before moving.
        if (next.DistanceTo(start) <= 1 && next.DistanceTo(goal) < start.DistanceTo(goal)) source.TeleportTo(next);
    }
}
