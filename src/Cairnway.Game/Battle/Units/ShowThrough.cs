namespace Cairnway.Game.Battle;

/// <summary>
/// Draws a unit's figure again, faintly, where the boss next to it hides it, or over the tree in front of it, so that
/// the player still sees it there. Over a boss it shows only within the boss's own shape, so that the unit never seems
/// to stand before a boss that stands before it.
/// </summary>
public sealed class ShowThrough : WorldView
{
    /// <summary>How far above its figure it is drawn: just over everything in the next row down.</summary>
    public const int OrderLead = RegionMap.OrdersPerRow + 2;

    private const float Opacity = 0.6f;
    private const float GhostOpacity = 0.3f;

    private static readonly Coord[] BossSides = [new(0, -1), new(-1, 0), new(1, 0)];
    private static readonly List<Figure> Found = [];

    public override void Draw(Painter painter)
    {
        if (MapUtils.GetMapGridByWorldPos(Node.Position) is not { } cell) return;
        var figure = Node.Require<Figure>();
        if (MapUtils.GetMapGridByCorrd(cell.coordX, cell.coordY - 1) is { accessible: false })
        {
            using var group = painter.Group(Opacity, FigureModel.Reach);
            figure.Draw(painter, withShadow: false);
            return;
        }

        var bosses = Bosses(cell.coordX, cell.coordY);
        if (bosses.Count == 0) return;
        using (painter.Group(GhostOpacity, FigureModel.Reach))
        {
            var own = painter.Transform;
            Matrix3x2.Invert(Node.WorldMatrix, out var fromWorld);
            foreach (var boss in bosses)
            {
                using var scope = painter.Save();
                painter.Transform = boss.Node.WorldMatrix * fromWorld * own;
                boss.Draw(painter, withShadow: false);
            }

            painter.OnlyOverDrawn = true;
            painter.Material = Material.Whiteout;
            figure.Draw(painter, withShadow: false);
        }
    }

    private static List<Figure> Bosses(int x, int y)
    {
        Found.Clear();
        foreach (var side in BossSides)
        {
            if (MapUtils.GetMapGridByCorrd(x + side.X, y + side.Y) is { mapUnit: { unitData.isBoss: true } boss }
                && boss.gameObject.GetInChildren<Figure>() is { } figure && !Found.Contains(figure))
                Found.Add(figure);
        }
        return Found;
    }
}
