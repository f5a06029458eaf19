namespace Cairnway.Game.Abilities;

/// <summary>
/// Who stands around a unit's current cell. Every list is a snapshot, so damage may be dealt while walking it.
/// Squares run column by column, diamonds ring by ring, and sides in the map's order.
/// </summary>
public static class UnitQueries
{
    extension(MapUnit unit)
    {
        public List<MapUnit> Enemies() => RegionMap.Current.GetFactionUnitList(unit.GetEnemyFaction());

        /// <summary>The unit's whole side, itself included.</summary>
        public List<MapUnit> Side() => RegionMap.Current.GetFactionUnitList(unit.GetMineFaction());

        /// <summary>The other units of its side.</summary>
        public List<MapUnit> Allies() => unit.Side().FindAll(unit.IsAllyOf);

        public List<MapUnit> EnemiesInSquare(int range) => unit.CurrentGrid.Square(range).Units().FindAll(unit.IsEnemyOf);

        public List<MapUnit> EnemiesInDiamond(int radius) => unit.CurrentGrid.Diamond(radius).Units().FindAll(unit.IsEnemyOf);

        public List<MapUnit> AlliesInSquare(int range) => unit.CurrentGrid.Square(range).Units().FindAll(unit.IsAllyOf);

        public List<MapUnit> AlliesInDiamond(int radius) => unit.CurrentGrid.Diamond(radius).Units().FindAll(unit.IsAllyOf);

        /// <summary>The enemies it could strike without moving.</summary>
        public List<MapUnit> EnemiesInReach() => unit.AttackArea().Units().FindAll(unit.IsEnemyOf);

        /// <summary>
        /// Enemies picked at random, each within a diamond of the one before and none twice. Unlike the lists, each is
        /// chosen only when it is asked for.
        /// </summary>
        public IEnumerable<MapUnit> ChainFrom(MapUnit first, int radius)
        {
            List<MapUnit> chain = [first];
            while (chain[^1].CurrentGrid.Diamond(radius).Units(unit.GetEnemyFaction()).Except(chain).ToList() is [_, ..] near)
            {
                chain.Add(near.Pick());
                yield return chain[^1];
            }
        }

        /// <summary>A share of its maximum health, rounded up.</summary>
        public int HealthShare(float share) => Maths.CeilToInt(share * unit.unitData.lastHealth);

        /// <summary>The step toward a unit in the same row or column; null for any other.</summary>
        public Coord? LineTo(MapUnit other) =>
            unit.Coord.StepToward(other.Coord) is var step && step.DistanceTo(Coord.Zero) == 1 ? step : null;

        /// <summary>The step away from another unit along the longer axis, or along the row on a tie.</summary>
        public Coord StepAwayFrom(MapUnit other)
        {
            var away = unit.Coord - other.Coord;
            return Math.Abs(away.X) >= Math.Abs(away.Y) ? new(Math.Sign(away.X), 0) : new(0, Math.Sign(away.Y));
        }

        /// <summary>The step toward another unit along the longer axis; null on an exact diagonal.</summary>
        public Coord? MainStepToward(MapUnit other) =>
            Math.Abs(other.Coord.X - unit.Coord.X) == Math.Abs(other.Coord.Y - unit.Coord.Y) ? null : other.StepAwayFrom(unit);

        /// <summary>The cells strictly between it and a unit in its row or column; none for any other.</summary>
        public List<MapGrid> CellsBetween(MapUnit other) =>
            unit.LineTo(other) is { } step ? unit.CurrentGrid.Ray(step, unit.DistanceTo(other) - 1) : [];

        /// <summary>The nearest free cell without an element, on the side of the nearest enemy if there is one.</summary>
        public MapGrid? BareCellTowardEnemy() => MapUtils.GetClosestEnemyGrid(unit) is { } enemy
            ? MapUtils.FindEmptyGridByCorrdWithCorrd(unit.CurrentGrid, enemy, grid => grid.CheckNoElement())
            : unit.CurrentGrid.NearestBare();

        /// <summary>The step along its row in the direction it faces.</summary>
        public Coord Forward => new(unit.logicControl.GetSkeletonScaleX(), 0);

        /// <summary>Whether it stands in the other's row, on the side that the other has turned its back to.</summary>
        public bool IsBehind(MapUnit other) => unit.LineTo(other) == other.Forward;

        /// <summary>Whether it stands in the other's row, on the side that the other faces.</summary>
        public bool IsInFrontOf(MapUnit other) => other.LineTo(unit) == other.Forward;
    }
}
