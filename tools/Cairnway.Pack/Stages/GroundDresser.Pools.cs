/*
 * Paints the water and its shore onto the ground layer. PaintPools gets the blocks of water from
 * LargestRectangles, and each Coat takes them through Outline and Bend into filled shapes. Litter
 * and shrubs go on top and draw from the shared rng, so changing the number of draws here alters
 * what is dressed afterwards.
 */
using Cairnway.Engine;

namespace Cairnway.Pack;

// Pools are painted as overlapping rounded rectangles, all bent by the same ripple, so that they share one uneven shore.
internal sealed partial class GroundDresser
{
    private const float ShoreRadius = 0.85f;
    private const float ShoreStep = 0.3f;

    private void PaintPools()
    {
        var cells = picture.Find(BoardPicture.Pool);
        var waters = LargestRectangles(cells);
        Coat(kit.Bank, inset: -0.08f, drop: 0);
        Coat(Ink, inset: 0.07f, drop: 0);
        Coat(kit.Bank, inset: 0.115f, drop: 0);
        Coat(kit.Pool, inset: 0.115f, drop: 0.14f);
        Coat(kit.PoolLight, inset: 0.32f, drop: 0.18f);
        foreach (var cell in cells)
        {
            var box = CellBox(cell);
            ground.Sprite(kit.Own(Pick(kit.PoolLitter)), box.Center + Jitter(0.12f, 0.2f), 0.9f);
            // Shrubs grow only where the cell below is no pool; beyond the board counts as open,
            // so the bottom row can have them.
            if (picture[cell + Coord.Down] == BoardPicture.Pool || rng.Value < 0.4f) continue;
            var shore = new Vector2(box.Center.X + rng.Range(-0.4f, 0.4f), box.Y + 0.05f);
            ground.Sprite(kit.Own(Pick(kit.Shrubs)), shore, rng.Range(0.45f, 0.6f));
        }

        // The drop lowers the far edge only, which shows the bank's depth.
        void Coat(string colour, float inset, float drop)
        {
            foreach (var water in waters.Select(water => water.Inflate(-inset)))
            {
                ground.Shape(
                    colour, Outline(water with { Height = water.Height - drop }, ShoreRadius - inset - drop / 2).Select(Bend));
            }
        }
    }

    /// <summary>
    /// The shift depends on the point alone, so outlines that overlap move together. It is at most
    /// 0.07 * 1.5 = 0.105 along each axis.
    /// </summary>
    private static Vector2 Bend(Vector2 point) => point + 0.07f * new Vector2(
        MathF.Sin(point.Y * 2.3f + point.X * 0.9f) + 0.5f * MathF.Sin(point.Y * 4.7f),
        MathF.Sin(point.X * 2.1f - point.Y * 0.8f) + 0.5f * MathF.Sin(point.X * 4.3f));

    /// <summary>The rectangles of these cells that no larger one contains.</summary>
    private static List<Box> LargestRectangles(List<Coord> cells)
    {
        // Two cells are kept as corners only if pool cells fill the whole area between them: (0,
        // 0) and (2, 0) alone span 3 by 1 but count 2, and are dropped.
        var all = (
            from low in cells
            from high in cells
            let size = high - low + new Coord(1, 1)
            where size is { X: > 0, Y: > 0 } && cells.Count(cell => Spans((low, high), cell)) == size.X * size.Y
            select (Low: low, High: high)).ToList();
        // An L of three cells leaves two rectangles, 2 by 1 and 1 by 2, which share the corner
        // cell.
        return
        [
            .. from area in all
               where !all.Exists(other => other != area && Spans(other, area.Low) && Spans(other, area.High))
               select Box.Between(CellBox(area.Low).Min, CellBox(area.High).Max),
        ];

        static bool Spans((Coord Low, Coord High) area, Coord cell) =>
            cell.X >= area.Low.X && cell.X <= area.High.X && cell.Y >= area.Low.Y && cell.Y <= area.High.Y;
    }

    /// <summary>Points around a rounded rectangle, anticlockwise from its right side.</summary>
    private static IEnumerable<Vector2> Outline(Box box, float radius)
    {
        const int CornerSteps = 6;
        var inner = box.Inflate(-radius);
        Vector2[] corners = [inner.Max, new(inner.X, inner.Max.Y), inner.Min, new(inner.Max.X, inner.Y)];
        foreach (var (quarter, corner) in corners.Index())
        {
            var outwards = Vector2.Zero;
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos((quarter + (float)step / CornerSteps) * MathF.PI / 2);
                outwards = new Vector2(cos, sin) * radius;
                yield return corner + outwards;
            }
            var next = corners[(quarter + 1) % corners.Length];
            // Without stops a straight side would have no points for Bend to move. A side of 1
            // gives 3, so points at one and two thirds, as the arcs supply the ends. Here outwards
            // still holds the arc's last direction, square to this side.
            var stops = (int)(Vector2.Distance(corner, next) / ShoreStep);
            for (var stop = 1; stop < stops; stop++) yield return Vector2.Lerp(corner, next, (float)stop / stops) + outwards;
        }
    }
}
