namespace Cairnway.Game.Battle;

// Keeping what the player must reach, the deployment cells, out from under the screen's panels.
public sealed partial class MapCamera
{
    /// <summary>
    /// Boxes that the view keeps clear of the screen's panels, also when the window changes; the panels; and what it
    /// keeps whole on the screen beside them.
    /// </summary>
    private (IReadOnlyList<Box> Boxes, Func<IReadOnlyList<Box>> Covers, IReadOnlyList<Box> Whole)? keptClear;

    /// <summary>Keeps the boxes clear of the covers, as <see cref="Uncover"/> does, until <see cref="LetGo"/>.</summary>
    public void KeepClear(IReadOnlyList<Box> boxes, Func<IReadOnlyList<Box>> covers, IReadOnlyList<Box> whole)
    {
        keptClear = (boxes, covers, whole);
        Uncover(boxes, covers(), whole);
    }

    /// <summary>Frames what follows in the band above a panel at the bottom that is taller than the battle's bars.</summary>
    public void CoverBottom(float designUnits) => bottomBarHeight = Math.Max(designUnits, BottomBarHeight);

    /// <summary>Lets the boxes go, and frames in the band between the battle's own bars again.</summary>
    public void LetGo() => (keptClear, bottomBarHeight) = (null, BottomBarHeight);

    /// <summary>
    /// Moves the view as little as it can, within its limits, so that the fewest of the given boxes of the world lie
    /// under a cover or past the edge of the screen: none, where they fit in the part that nothing covers. Of the
    /// views that do, it takes one that keeps the most of <paramref name="whole"/> whole on the screen. The covers are
    /// boxes in screen pixels, no more than 31.
    /// </summary>
    public void Uncover(IReadOnlyList<Box> boxes, IReadOnlyList<Box> covers, IReadOnlyList<Box> whole)
    {
        if (boxes.Count == 0) return;
        var framed = centerPostion;
        var across = new UncoverAxis(this, boxes, covers, whole, framed, point => point.X,
            x => CheckMapBorderLimit(new Vector2(x, framed.Y)).X);
        var upwards = new UncoverAxis(this, boxes, covers, whole, framed, point => point.Y,
            y => CheckMapBorderLimit(new Vector2(framed.X, y)).Y);

        var best = (Covered: int.MaxValue, Cut: int.MaxValue, Distance: float.MaxValue);
        foreach (var (i, x) in across.Views.Index())
        {
            foreach (var (j, y) in upwards.Views.Index())
            {
                var (covered, cut) = (0, 0);
                for (var box = 0; box < boxes.Count; box++)
                {
                    var (sideways, upright) = (across.Meets[i][box], upwards.Meets[j][box]);
                    if (sideways.OffScreen || upright.OffScreen || (sideways.Covers & upright.Covers) != 0) covered++;
                }
                for (var box = 0; box < whole.Count; box++)
                {
                    if (across.Cuts[i][box] || upwards.Cuts[j][box]) cut++;
                }
                var score = (covered, cut, Vector2.DistanceSquared(new Vector2(x, y), framed));
                if (score.CompareTo(best) < 0) (best, centerPostion) = (score, new Vector2(x, y));
            }
        }
    }

    /// <summary>
    /// One direction of the search of <see cref="Uncover"/>: the places along it where what the boxes meet can change,
    /// and at each place, what each box meets along it alone.
    /// </summary>
    private sealed class UncoverAxis
    {
        /// <summary>Design units that a box kept clear of the covers stands off them.</summary>
        private const float ClearMargin = 6;

        public readonly float[] Views;

        /// <summary>For each place and box: whether it passes the screen's edge, and a bit for each cover that it meets.</summary>
        public readonly (bool OffScreen, int Covers)[][] Meets;

        /// <summary>For each place and box to keep whole: whether the screen cuts it.</summary>
        public readonly bool[][] Cuts;

        public UncoverAxis(MapCamera camera, IReadOnlyList<Box> boxes, IReadOnlyList<Box> covers, IReadOnlyList<Box> whole,
            Vector2 framed, Func<Vector2, float> axis, Func<float, float> limit)
        {
            var screen = ScreenSize;
            var perUnit = screen.Y / (2 * camera.defaultCamera.ViewHalfHeight);
            var (middle, length) = (axis(screen / 2), axis(screen));
            var margin = ClearMargin * UiSpace.Scale;
            var halfView = axis(camera.defaultCamera.View.Size) / 2 + 0.01f;

            // Where the side of a box meets the side of a cover, with the margin, or of the screen.
            IEnumerable<float> Meetings(IEnumerable<Box> moving, float low, float high, float gap) =>
                from box in moving
                from side in new[] { axis(box.Min) - gap / perUnit, axis(box.Max) + gap / perUnit }
                from line in new[] { low, high }
                select side - (line - middle) / perUnit;
            Views = [.. new[] { axis(framed) }
                .Concat(covers.SelectMany(cover => Meetings(boxes, axis(cover.Min), axis(cover.Max), margin)))
                .Concat(Meetings(boxes.Concat(whole), 0, length, 0))
                .Select(limit)
                .Distinct()];

            Meets = [.. Views.Select(view => boxes.Select(box =>
            {
                // A hair within, so that a box that just meets a cover or the edge is clear of it.
                var (low, high) = ((axis(box.Min) - view) * perUnit + middle + 0.5f, (axis(box.Max) - view) * perUnit + middle - 0.5f);
                var met = 0;
                foreach (var (bit, cover) in covers.Index())
                {
                    if (low - margin < axis(cover.Max) && high + margin > axis(cover.Min)) met |= 1 << bit;
                }
                return (low < 0 || high > length, met);
            }).ToArray())];

            Cuts = [.. Views.Select(view => whole.Select(box =>
                axis(box.Min) < view - halfView || axis(box.Max) > view + halfView).ToArray())];
        }
    }
}
