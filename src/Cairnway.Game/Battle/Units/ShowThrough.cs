namespace Cairnway.Game.Battle;

/// <summary>Draws a unit's figure again, faintly, over the boss or the tree in the cell below that would hide it.</summary>
public sealed class ShowThrough : WorldView
{
    /// <summary>How far above its figure it is drawn: just over everything in the next row down.</summary>
    public const int OrderLead = RegionMap.OrdersPerRow + 2;

    private const float Opacity = 0.6f;

    private bool IsCovered =>
        MapUtils.GetMapGridByWorldPos(Node.Position) is { } cell
        && MapUtils.GetDownGridByCurCorrd(cell.coordX, cell.coordY) is { accessible: false } or { mapUnit.unitData.isBoss: true };

    public override void Draw(Painter painter)
    {
        if (!IsCovered) return;
        using var group = painter.Group(Opacity, FigureModel.Reach);
        Node.Require<Figure>().Draw(painter, withShadow: false);
    }
}
