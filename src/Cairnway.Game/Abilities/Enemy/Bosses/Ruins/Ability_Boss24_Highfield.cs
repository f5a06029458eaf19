/*
 * Ability_Boss24_Absorb wakes and upgrades it. The pull is spent as movement points from the
 * enemy's own cell, and the enemy goes to the reachable cell closest to this unit.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once woken, drags enemies toward itself, and farther when upgraded.</summary>
public sealed class Ability_Boss24_Highfield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public bool plus;

    private readonly int pull = config.Int(0);
    private readonly int upgradedPull = config.Int(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // An enemy at distance 1 is already as close as it can get.
        if (!isActive || !originUnit.IsEnemyOf(source) || originUnit.DistanceTo(source) < 2) return;
        OnAbilityEffect();
        var (start, centre) = (source.CurrentGrid, originUnit.CurrentGrid);
        var reach = MapUtils.GetMapGridsByMovePoints(
            start.coordX, start.coordY, plus ? upgradedPull : pull, MoveType.DEFAULT, source.GetMineFaction());
        if (MapUtils.FindMinHGridFromArea(centre, reach) is not { } nearest) return;
        // The cell must be strictly nearer, so an enemy at distance 4 whose best cell is also at 4
        // stays put. The slide is played only after the teleport has succeeded.
        if (nearest.DistanceTo(centre) < start.DistanceTo(centre) && source.TeleportTo(nearest)) source.SlideFrom(start, 0.3f);
    }
}
