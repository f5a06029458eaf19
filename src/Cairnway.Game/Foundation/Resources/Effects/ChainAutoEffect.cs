namespace Cairnway.Game.Foundation;

/// <summary>A line from where its moving end first was to where that end is now, in the colour of the node's sprite.</summary>
public sealed class ChainAutoEffect : Component
{
    public LineView? lr;

    /// <summary>The moving end; the node itself when none is given.</summary>
    public Node? splice;

    private SpriteView? sprite;
    private bool inited;

    private Vector2 End => (splice ?? Node).Position;

    protected override void OnStart() => sprite = Node.Get<SpriteView>();

    protected override void OnEnable()
    {
        inited = false;
        Collapse();
    }

    protected override void OnUpdate()
    {
        // The chain is placed only after it has been enabled, so its first frame fixes the start.
        if (!inited)
        {
            inited = true;
            lr ??= Node.GetInChildren<LineView>();
            Collapse();
        }
        else if (lr is not null)
        {
            lr.SetPoint(1, End);
            if (sprite is not null) lr.StartColor = lr.EndColor = sprite.Color;
        }
    }

    private void Collapse()
    {
        lr?.SetPoint(0, End);
        lr?.SetPoint(1, End);
    }
}
