namespace Cairnway.Game.Foundation;

/// <summary>One node of a run's map.</summary>
public sealed class TravelNodeData
{
    public long eventID;

    /// <summary>The node has been visited, so its content has been generated.</summary>
    public bool explored;

    public bool skip;
    public NodeStatus status;
    public StageEventType type;
    public int[]? options;
    public int useCount;

    /// <summary>The extra buff of a battle node's enemies.</summary>
    public int variate1;

    /// <summary>The extra ability of a battle node's enemies.</summary>
    public int variate2;

    public float positionX;
    public float positionY;
    public int coordX;
    public int coordY;
    public long randomStageID;

    /// <summary>The heroes on offer.</summary>
    public List<HeroData>? heroes;

    /// <summary>The items on offer.</summary>
    public List<long>? WonderIDs;

    /// <summary>Whether a node is hidden, seen but out of reach, open or done.</summary>
    public enum NodeStatus
    {
        UNENABLE = 0,
        UNENABLE_VISIBLE = 1,
        ENABLE = 2,
        COMPLETE = 3,
    }

    public Vector2 Position => new(positionX, positionY);

    public Coord Coord => new(coordX, coordY);
}
