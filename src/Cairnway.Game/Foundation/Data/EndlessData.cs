namespace Cairnway.Game.Foundation;

/// <summary>Where an Endless run stands.</summary>
public sealed class EndlessData : BaseObject
{
    public int currentLevel;

    /// <summary>Which of the level's two paths was chosen.</summary>
    public int selectedPath;

    public bool levelCompleted;
    public List<long> completedStages = [];
    public long buff;

    /// <summary>The random abilities of the level's enemies.</summary>
    public int[]? extraAbilities;

    public TravelNodeData? battleNode;
    public List<TravelNodeData>? leftNodes;
    public List<TravelNodeData>? rightNodes;
}
