namespace Cairnway.Game.Battle;

/// <summary>
/// Draws a unit's figure again, faintly, where the boss in front of it hides it, or over the tree in front of it, so that
/// the player still sees it there. Over a boss it shows only within the boss's own shape, so that the unit never seems
/// to stand before a boss that stands before it. A unit beside a boss stands before it already.
/// </summary>
public sealed class ShowThrough : WorldView
{
    /// <summary>How far above its row it is drawn: just over everything in the next row down.</summary>
    public const int OrderLead = RegionMap.OrdersPerRow + RegionMap.FrontLayer + 1;

    private const float Opacity = 0.6f;
    private const float GhostOpacity = 0.3f;

    public override void Draw(Painter painter)
    {
        if (MapUtils.GetMapGridByWorldPos(Node.Position) is not { } cell) return;
        var figure = Node.Require<Figure>();
        var front = MapUtils.GetMapGridByCorrd(cell.coordX, cell.coordY - 1);
        if (front is { accessible: false })
        {
            using var group = painter.Group(Opacity, FigureModel.Reach);
            figure.Draw(painter, withShadow: false);
            return;
        }

        if (front is not { mapUnit: { unitData.isBoss: true } boss } || boss.gameObject.GetInChildren<Figure>() is not { } bossFigure)
            return;
        using (painter.Group(GhostOpacity, FigureModel.Reach))
        {
            var own = painter.Transform;
            Matrix3x2.Invert(Node.WorldMatrix, out var fromWorld);
            using (painter.Save())
            {
                painter.Transform = bossFigure.Node.WorldMatrix * fromWorld * own;
                bossFigure.Draw(painter, withShadow: false);
            }

            painter.OnlyOverDrawn = true;
            painter.Material = Material.Whiteout;
            figure.Draw(painter, withShadow: false);
        }
    }
}
