namespace Cairnway.Game.Variants;

/// <summary>The map screen of a scripted run: one road up a diagonal, whose nodes open one after another.</summary>
public abstract class RoadScreen : RunScreen
{
    protected static readonly Coord Onward = new(1, 1);

    protected readonly Dictionary<Coord, TravelMapElement> nodeElementDic = [];

    /// <summary>Its first children are the legs of the road, one for each node that is left behind.</summary>
    private UiNode mapElementArea = null!;

    /// <summary>The distance from the first node to the last.</summary>
    public Vector2 MapSize => mapElementArea.Size;

    /// <summary>Draws the nodes, and the way as far as the party has come.</summary>
    public virtual void InstantiateTravelMap()
    {
        foreach (var node in CurrentRun.currNodes)
        {
            var element = nodeElementDic[node.Coord] = CreateElement(mapElementArea, node);
            element.Rect.AnchoredPosition = node.Position;
            element.action = OnClickMapNode;
            if (node.type == StageEventType.Boss) element.SetElementVisible();
            if (node.type != StageEventType.Start) continue;
            element.SetElementActive();
            element.SetElementExplored();
        }
        foreach (var node in CurrentRun.currNodes.Where(IsPassed)) SetPathAndNodeExplored(node.Coord);
    }

    /// <summary>Opens the way from a node to the next.</summary>
    public virtual void SetPathAndNodeExplored(Coord coord)
    {
        mapElementArea.Children[coord.X].Require<Picture>().Color = Rgba.White;
        var next = nodeElementDic[coord + Onward];
        if (next.node.explored) return;
        next.SetElementActive();
        next.SetElementUnExplored();
    }

    protected abstract TravelMapElement CreateElement(Node parent, TravelNodeData node);

    protected void OnClickMapNode(TravelMapElement element)
    {
        var node = element.node;
        character_node.AnchoredPosition = node.Position;
        StopTeam();
        if (!node.explored)
        {
            element.SetElementExplored();
            if (IsPassed(node)) SetPathAndNodeExplored(node.Coord);
        }
        OpenNodePanel(element);
    }

    /// <summary>A battle bars the way until it is won; any other node only has to be visited.</summary>
    private static bool IsPassed(TravelNodeData node) => node.type switch
    {
        StageEventType.Boss => false,
        StageEventType.Monsters or StageEventType.Elites => node.status == TravelNodeData.NodeStatus.COMPLETE,
        _ => node.explored,
    };
}
