namespace Cairnway.Game.Battle;

/// <summary>
/// Draws a pale paper edge round a unit's figure while it stands over a boss, so that a dark mask or hood before a dark
/// hide reads as the unit's own and not as part of the boss that reaches into its cell.
/// </summary>
public sealed class BossEdge : WorldView
{
    /// <summary>The edge's width in world units: a few pixels at any window size.</summary>
    private const float Width = 0.03f;

    /// <summary>How far a swing or a lunge may take the figure beyond its standing box, in world units.</summary>
    private const float Slack = 0.6f;

    private static readonly Rgba Paper = Rgba.FromBytes(229, 215, 180, 235);

    public override void Draw(Painter painter)
    {
        // A figure that is being carried draws over everything, and needs no edge.
        var figure = Node.Require<Figure>();
        if (figure.Order > Order + RegionMap.OrdersPerRow || !IsOverABoss(figure)) return;
        var pixels = Width * new Vector2(painter.Transform.M11, painter.Transform.M12).Length();
        using (painter.Silhouette(Paper, pixels, figure.Extent.Inflate(Slack)))
        {
            figure.Draw(painter, withShadow: false);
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
