namespace Cairnway.Engine.Ui;

/// <summary>Places the active children of its node. A child that is stretched over the parent takes the room there is.</summary>
public abstract class Layout : Widget
{
    private readonly List<UiNode> items = [];

    public Vector2 Gap { get; set => field = Relaid(value); }

    [TemplateName("pad")]
    public Insets Padding { get; set => field = Relaid(value); }

    public Alignment Align { get; set => field = Relaid(value); } = Alignment.Top;

    public Fit Fit { get; set => field = Relaid(value); }

    internal override Fit SelfSized => Fit;

    /// <summary>The size of the node without its padding.</summary>
    private protected Vector2 Room => Rect.Size - Padding.Total;

    /// <summary>How much of any spare room goes before the children, counted from the left and from the top.</summary>
    private protected Vector2 Lead => new(Align.Point().X, 1 - Align.Point().Y);

    internal void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { Active: true, Loose: false } child) continue;
            child.JoinLayout();
            items.Add(child);
        }
        Arrange(items);
    }

    private protected abstract void Arrange(List<UiNode> items);

    private protected void FitTo(Vector2 content) => Rect.FitTo(Fit, content + Padding.Total);

    /// <summary>Puts a child's top left corner this far to the right of, and below, that of the room.</summary>
    private protected void Place(UiNode item, Vector2 corner) => item.AnchoredPosition = new Vector2(
        Padding.Left + corner.X + item.Width * item.Pivot.X,
        -(Padding.Top + corner.Y + item.Height * (1 - item.Pivot.Y)));
}
