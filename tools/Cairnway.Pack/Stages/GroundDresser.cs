using System.Xml.Linq;
using Cairnway.Engine;
using Cairnway.Game.Battle;

namespace Cairnway.Pack;

/// <summary>
/// Composes a stage's art template from its board and its region's kit. The same stage always comes out the same.
/// </summary>
internal sealed partial class GroundDresser(BoardPicture picture, GroundKit kit, long seed)
{
    private const float Cell = MapUtils.CellSize;
    private const string Ink = "#1d1712";

    /// <summary>How many cells to either side are dressed: a small board on the widest screen shows this many.</summary>
    private const int SideCells = 11;

    /// <summary>Plain ground and sky reach this far, beyond any view.</summary>
    private const float Endless = 100;
    private const float Left = -SideCells * Cell;
    private const float Bottom = -2 * Cell;
    private const int SkyOrder = -103;
    private const int GroundOrder = -100;

    /// <summary>Over every row of the board, under a carried figure.</summary>
    private const int ShadeOrder = 900;

    /// <summary>
    /// The size of an obstacle on the board, and how far down its cell it stands. At full size, standing as high as a tree,
    /// the tallest low ones reached the top of their cell, where a unit in the cell behind stands with its bar, so that the
    /// unit seemed to stand on the rock.
    /// </summary>
    private const float LowPropScale = 0.85f, LowPropDrop = 0.2f;

    private readonly Rng rng = new(seed);
    private readonly Box board = new(0, 0, picture.Width * Cell, picture.Height * Cell);
    private readonly CollageLayer ground = new(GroundOrder, cached: true);

    private float Right => board.Width + SideCells * Cell;

    private float Horizon => board.Height + 0.9f;

    public XElement Dress()
    {
        var distance = Distance();
        PaintLand();
        PaintTrail();
        PaintLitter();
        PaintCells();
        PaintPools();
        var layers = distance.Append(ground).Concat(Enumerable.Range(-2, picture.Height + 3).Select(StandingRow));
        return new XElement("Node",
            layers.Where(layer => !layer.IsEmpty).Select(layer => layer.ToXml()),
            new XElement("ViewShade",
                new XAttribute("color", kit.Shade),
                new XAttribute("order", ShadeOrder)));
    }

    private static Box CellBox(Coord cell) => new(cell.X * Cell, cell.Y * Cell, Cell, Cell);

    private static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step);

    /// <summary>The sky and two ranges before it, which slide past more slowly than the ground.</summary>
    private CollageLayer[] Distance()
    {
        const float StripWidth = 11.98f;
        const float SkyHeight = 1.8f;
        var sky = new CollageLayer(SkyOrder);
        sky.Box(kit.Sky, new Box(-Endless, Horizon + SkyHeight - 0.1f, 2 * Endless, Endless));
        sky.Fade(kit.Sky, kit.Haze, new Box(-Endless, Horizon - 0.2f, 2 * Endless, SkyHeight + 0.2f));
        return [sky, Strip("Far", SkyOrder + 1, 0.7f), Strip("Near", SkyOrder + 2, 0.4f)];

        CollageLayer Strip(string sprite, int order, float parallax)
        {
            var strip = new CollageLayer(order, parallax);
            var start = Left - rng.Range(0, StripWidth);
            foreach (var x in Steps(start, Right, StripWidth)) strip.Sprite(kit.Own(sprite), new Vector2(x, Horizon));
            return strip;
        }
    }

    /// <summary>What stands in one row: obstacles on the board, trees and shrubs around it.</summary>
    private CollageLayer StandingRow(int y)
    {
        // Just behind the units and elements of the same row.
        var row = new CollageLayer((picture.Height - y) * RegionMap.OrdersPerRow + RegionMap.PropLayer);
        List<(string Sprite, Vector2 Foot, float Scale)> standing = [];
        for (var x = -SideCells; x < picture.Width + SideCells; x++)
        {
            var cell = new Coord(x, y);
            var foot = CellBox(cell).Min + new Vector2(Cell / 2, 0.3f);
            if (picture[cell] == BoardPicture.Low) standing.Add((Pick(kit.Low), foot - new Vector2(0, LowPropDrop), LowPropScale));
            else if (picture[cell] == BoardPicture.Tall) standing.Add((Pick(kit.Tall), foot, 1));
            else if (!board.Contains(foot) && Surround(cell, foot) is { } prop) standing.Add(prop);
        }

        // Never mirrored: the light comes from the upper left.
        foreach (var (sprite, foot, scale) in standing.OrderByDescending(prop => prop.Foot.Y))
        {
            row.Sprite(kit.Own(sprite), foot, scale);
        }
        return row;
    }

    /// <summary>
    /// A prop beside the board, if this spot gets one. None may rise into the board or hide much of the distance.
    /// </summary>
    private (string Sprite, Vector2 Foot, float Scale)? Surround(Coord cell, Vector2 foot)
    {
        var isBeside = cell.X < 0 || cell.X >= picture.Width;
        var outwards = !isBeside ? 0 : cell.X < 0 ? -0.3f : 0.3f;
        foot += new Vector2(outwards, 0) + Jitter(0.3f, 0.2f);
        if (cell.Y < 0 && !isBeside) foot.Y += cell.Y == -1 ? 0.1f : 0.6f;
        if (IsOnTrail(foot, margin: 0.5f) || picture[cell + Coord.Down] == BoardPicture.Tall) return null;

        var tallChance = isBeside ? kit.Woods + 0.15f : cell.Y == -1 ? 0 : kit.Woods * 0.55f;
        if (rng.Value < tallChance) return (Pick(kit.Tall), foot, isBeside ? rng.Range(1f, 1.2f) : rng.Range(0.7f, 0.85f));
        return rng.Value switch
        {
            < 0.5f => (Pick(kit.Shrubs), foot, rng.Range(0.8f, 1.05f)),
            < 0.68f => (Pick(kit.Low), foot, rng.Range(0.55f, 0.75f)),
            _ => null,
        };
    }

    private string Pick(string[] choices) => choices[rng.Range(0, choices.Length)];

    private Vector2 Jitter(float x, float y) => new(rng.Range(-x, x), rng.Range(-y, y));
}
