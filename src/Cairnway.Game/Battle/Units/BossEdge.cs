namespace Cairnway.Game.Battle;

/// <summary>
/// Draws a pale paper edge round a unit's figure while it stands over a boss, so that a dark mask or hood before a dark
/// hide reads as the unit's own and not as part of the boss that reaches into its cell.
/// </summary>
public sealed class BossEdge : WorldView
{
    /// <summary>The edge's width in world units: a few pixels at any window size.</summary>
    private const float Width = 0.03f;

    private static readonly Rgba Paper = Rgba.FromBytes(229, 215, 180);

    private static readonly Vector2[] Directions =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f)];

    public override void Draw(Painter painter)
    {
        // A figure that is being carried draws over everything, and needs no edge.
        var figure = Node.Require<Figure>();
        if (figure.Order > Order + RegionMap.OrdersPerRow || !IsOverABoss(figure)) return;

        // The figure's shape in flat paper, shifted a few pixels each way round it, makes the edge; no layer is needed.
        var pixels = Width * new Vector2(painter.Transform.M11, painter.Transform.M12).Length();
        var standing = painter.Transform;
        painter.Material = Material.Whiteout;
        var paper = Paper.WithAlpha(Paper.A * figure.Color.A);
        foreach (var direction in Directions)
        {
            painter.Transform = standing * Matrix3x2.CreateTranslation(direction * pixels);
            figure.Draw(painter, withShadow: false, paper);
        }
    }

    /// <summary>Whether the figure is drawn over some part of a boss.</summary>
    public static bool IsOverABoss(Figure figure)
    {
        var own = InWorld(figure);
        foreach (var unit in RegionMap.Current.mapUnits)
        {
            if (!unit.unitData.isBoss || unit.gameObject.GetInChildren<Figure>() is not { } boss || boss == figure) continue;
            if (boss.Order < figure.Order && boss.Node.IsActiveInTree && InWorld(boss).Overlaps(own)) return true;
        }
        return false;
    }

    private static Box InWorld(Figure figure) => figure.Extent.Transform(figure.Node.WorldMatrix);
}
