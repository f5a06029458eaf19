namespace Cairnway.Game.Battle;

/// <summary>Draws a unit's figure again, faintly, over the boss or the tree next to it that would hide it.</summary>
public sealed class ShowThrough : WorldView
{
    /// <summary>How far above its figure it is drawn: just over everything in the next row down.</summary>
    public const int OrderLead = RegionMap.OrdersPerRow + 2;

    private const float Opacity = 0.6f;

    public override void Draw(Painter painter)
    {
        if (MapUtils.GetMapGridByWorldPos(Node.Position) is not { } cell || !IsCovered(cell.coordX, cell.coordY)) return;
        using var group = painter.Group(Opacity, FigureModel.Reach);
        Node.Require<Figure>().Draw(painter, withShadow: false);
    }

    private static bool IsCovered(int x, int y) =>
        MapUtils.GetMapGridByCorrd(x, y - 1) is { accessible: false }
        || HasBoss(x, y - 1) || HasBoss(x - 1, y) || HasBoss(x + 1, y);

    private static bool HasBoss(int x, int y) => MapUtils.GetMapGridByCorrd(x, y) is { mapUnit.unitData.isBoss: true };
}
