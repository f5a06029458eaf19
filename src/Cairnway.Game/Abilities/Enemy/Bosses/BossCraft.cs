namespace Cairnway.Game.Abilities;

/// <summary>The speeches, searches and charges that several bosses have in common.</summary>
public static class BossCraft
{
    private const string MoveFlag = "move";
    private const float GallopSecondsPerCell = 0.1f;

    extension(MapUnit unit)
    {
        /// <summary>A point high above its cell, where a boss's beams start.</summary>
        public Vector2 Crown => unit.CurrentGrid.WorldPos + new Vector2(0, 2);

        /// <summary>Shows a language text in a speech bubble.</summary>
        public void Say(long languageID) => unit.unitInfo.TryShowDialog(Lang.Text(languageID));

        /// <summary>Equally distant enemies keep the map's order.</summary>
        public List<MapUnit> EnemiesFarthestFirst() => [.. unit.Enemies().OrderByDescending(unit.DistanceTo)];

        /// <summary>The enemies in the square rings around it, innermost first; that is ring 0.</summary>
        public List<(MapUnit Enemy, int Ring)> EnemiesByRing(int rings) =>
        [
            .. from ring in Enumerable.Range(0, rings)
               from enemy in unit.EnemiesInSquare(ring + 1).Except(unit.EnemiesInSquare(ring))
               select (enemy, ring),
        ];

        /// <summary>Makes this its new maximum and current health, dropping any bonus to it.</summary>
        public void RenewHealth(int health)
        {
            (unit.unitData.health, unit.unitData.extraHealth, unit.unitData.curHealth) = (health, 0, health);
            unit.unitInfo.UpdateHpSlider();
        }

        /// <summary>
        /// Runs the figure straight to a cell, calling <paramref name="trample"/> with 0, 1, 2... at the pace of its stride.
        /// The unit holds its old cell until the end, and never arrives if it falls on the way.
        /// </summary>
        public IEnumerator<Wait> Gallop(MapGrid destination, int strides, Action<int> trample)
        {
            float seconds = unit.CurrentGrid.DistanceTo(destination) * GallopSecondsPerCell;
            var run = unit.gameObject.MoveTo(destination.FootPos, seconds).WithEase(Ease.Linear);
            unit.logicControl.SetActionBool(MoveFlag, true);
            for (int stride = 0; stride < strides; stride++)
            {
                trample(stride);
                yield return Wait.Seconds(GallopSecondsPerCell);
            }
            run.Kill();
            unit.logicControl.SetActionBool(MoveFlag, false);
            if (!unit.TeleportTo(destination) && unit.IsOnMap) unit.ResetPosition();
            yield return Wait.Seconds(GallopSecondsPerCell);
        }
    }

    extension(RegionMap map)
    {
        /// <summary>A snapshot of the elements of one row of the sheet, oldest first.</summary>
        public List<MapElement> ElementsOf(long type) => map.mapElements.FindAll(element => element.config.configID == type);

        /// <summary>The cells of one row on which nobody stands, blocked ones included, from the left.</summary>
        public List<MapGrid> EmptyCellsOfRow(int y) => map.AllGrids().FindAll(grid => grid.coordY == y && grid.CheckIsEmpty());
    }
}
