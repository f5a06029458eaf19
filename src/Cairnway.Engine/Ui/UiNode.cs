namespace Cairnway.Engine.Ui;

/// <summary>A node with a rectangle, which hangs by anchors from its parent's, or from the screen.</summary>
public sealed partial class UiNode(string name, Node? parent = null) : Node(name, parent)
{
    public static readonly Vector2 DefaultSize = new(100);

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the bottom left corner is tied, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => field = Resized(field, value); } = Middle;

    public Vector2 AnchorMax { get; set => field = Resized(field, value); } = Middle;

    /// <summary>The node's origin, in fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set => field = Resized(field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span: the size itself, unless the node is stretched.</summary>
    public Vector2 SizeDelta { get; set => field = Resized(field, value); } = DefaultSize;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, size);
        }
    }

    /// <summary>The rectangle in screen pixels.</summary>
    public Box ScreenBounds => Bounds.Transform(WorldMatrix * UiSpace.ToScreenMatrix);

    public Vector2 ScreenCenter => ScreenBounds.Center;

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Box ParentBounds => Parent is UiNode rect ? rect.Bounds : Box.Around(Vector2.Zero, UiSpace.Size);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var bounds = ParentBounds;
            return bounds.Min + bounds.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Covers the parent exactly.</summary>
    public void Stretch() =>
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta, Scale) =
            (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.One);

    public Vector2 ScreenToLocal(Vector2 pixels) => ToLocal(UiSpace.FromScreen(pixels));

    protected override void OnChildrenChanged() => UiScene.Invalidate(this);

    private Vector2 Resized(Vector2 before, Vector2 after)
    {
        if (before != after) UiScene.Invalidate(this);
        return after;
    }
}
