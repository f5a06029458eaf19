namespace Cairnway.Playtest;

/// <summary>Opens node panels on nodes made to order, for tests and pictures.</summary>
public static class TestNodes
{
    /// <summary>A visited node of an event, standing on the start's place.</summary>
    public static TravelNodeData Make(long eventID)
    {
        var row = MapEventsConfig.Get(eventID);
        var node = new TravelNodeData
        {
            eventID = eventID,
            type = row.type,
            options = GameBasicUtils.StringToIntArray(row.options, ','),
            status = TravelNodeData.NodeStatus.ENABLE,
            explored = true,
        };
        TravelMapCore.Instance?.GenerateNodeContent(node);
        return node;
    }

    public static T Open<T>(GameSession game, Func<Node, TravelNodeData, Action?, T> create, TravelNodeData node)
    {
        var panel = create(game.Find("eventNode"), node, () => node.status = TravelNodeData.NodeStatus.COMPLETE);
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the panel to open");
        return panel;
    }
}
