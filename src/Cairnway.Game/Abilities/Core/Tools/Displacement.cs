namespace Cairnway.Game.Abilities;

/// <summary>Moves outside a unit's own walking. The cell changes at once, the figure follows, and the dead stay put.</summary>
public static class Displacement
{
    private const float SwapSeconds = 0.2f;
    private const float EntranceSeconds = 0.5f;
    private const float KnockBackSecondsPerCell = 0.1f;
    private const float TossHeight = 16;
    private const float HalfTossSeconds = 0.5f;

    private static readonly Vector2 UpsideDown = new(1, -1);

    extension(MapUnit unit)
    {
        /// <summary>Teleports to a cell, if there is one and it is free. Returns whether the unit moved.</summary>
        public bool TeleportTo(MapGrid? grid, bool commit = true)
        {
            if (!unit.IsOnMap || grid is not { mapUnit: null }) return false;
            if (!grid.accessible && unit.unitData.moveType != MoveType.FLY) return false;
            unit.SetToOtherGrid(grid, commit);
            return true;
        }

        /// <summary>
        /// Swaps with whatever stands on a cell, committing both, and slides there. Returns whether the unit moved.
        /// </summary>
        public bool ShoveTo(MapGrid? grid, float slideSeconds = 0, Ease ease = Ease.InQuad)
        {
            var start = unit.CurrentGrid;
            if (!unit.IsOnMap || grid is null || grid == start) return false;
            RegionMap.Current.SwapMapUnitFor2Grid(start, grid);
            if (slideSeconds > 0) unit.SlideFrom(start, slideSeconds, ease);
            return true;
        }

        /// <summary>A shove whose slide takes longer the farther it goes.</summary>
        public bool KnockBackTo(MapGrid landing) =>
            unit.ShoveTo(landing, KnockBackSecondsPerCell * (unit.CurrentGrid.DistanceTo(landing) + 1));

        /// <summary>Changes places with another unit at once. Returns the routine that shows it, to be queued.</summary>
        public IEnumerator<Wait> SwapWith(MapUnit other)
        {
            var (own, others) = (unit.CurrentGrid, other.CurrentGrid);
            unit.ShoveTo(others);
            return Glide();

            IEnumerator<Wait> Glide()
            {
                unit.SlideFrom(own, SwapSeconds, Ease.OutQuad);
                other.SlideFrom(others, SwapSeconds, Ease.OutQuad);
                yield return Wait.Seconds(SwapSeconds);
            }
        }

        /// <summary>A second's flight, out of sight and down head first: on the landing if free, else where it was.</summary>
        public IEnumerator<Wait> Toss(MapGrid? landing)
        {
            yield return Wait.For(unit.gameObject.MoveYTo(unit.Position.Y + TossHeight, HalfTossSeconds).WithEase(Ease.OutQuad));
            if (landing?.CheckArrivable() == true) unit.ShoveTo(landing);

            var figure = unit.gameObject;
            figure.Scale *= UpsideDown;
            figure.LocalPosition += new Vector2(0, TossHeight);
            yield return Wait.For(figure.MoveYTo(unit.CurrentGrid.FootPos.Y, HalfTossSeconds).WithEase(Ease.InQuad));
            if (unit.gameObject == figure) figure.Scale *= UpsideDown;
            unit.ResetPosition();
        }

        public void FadeIn(float seconds = EntranceSeconds) =>
            unit.logicControl.ShowAlphaAni(0, seconds, useFrom: true, Ease.OutQuad);

        /// <summary>Fades in while sliding out of a cell. Its health bar shows once it has arrived.</summary>
        public void EmergeFrom(MapGrid start)
        {
            if (!unit.IsOnMap) return;
            unit.FadeIn();
            unit.unitInfo.Node.Active = false;
            unit.SlideFrom(start, EntranceSeconds, Ease.OutQuad).OnEnd(() =>
            {
                if (unit.IsOnMap && unit.unitInfo.IsAlive) unit.unitInfo.Node.Active = true;
            });
        }

        /// <summary>Slides the figure from a cell to where the unit stands now.</summary>
        public Tween SlideFrom(MapGrid start, float seconds, Ease ease = Ease.InQuad) =>
            unit.logicControl.SlideFrom(start.FootPos, seconds, ease);

        /// <summary>
        /// Where a push of up to <paramref name="cells"/> would leave the unit (its own cell if it cannot give way), and the
        /// cell that would stop it (null for the map's edge or a push that runs its length).
        /// </summary>
        public (MapGrid Landing, MapGrid? Blocker) PlanPush(Coord step, int cells)
        {
            var landing = unit.CurrentGrid;
            foreach (var grid in landing.Ray(step, cells))
            {
                if (!grid.CheckArrivable()) return (landing, grid);
                landing = grid;
            }
            return (landing, null);
        }
    }
}
