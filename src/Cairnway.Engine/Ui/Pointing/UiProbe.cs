namespace Cairnway.Engine.Ui;

/// <summary>Tells tests and tools what a player could reach and read at this moment.</summary>
public static class UiProbe
{
    private const float Invisible = 0.05f;

    // The centre first; then further out, for a control that is partly covered.
    private static readonly Vector2[] Samples =
    [
        .. from y in new[] { 0.5f, 0.25f, 0.75f, 0.04f, 0.96f }
           from x in new[] { 0.5f, 0.25f, 0.75f, 0.04f, 0.96f }
           select new Vector2(x, y),
    ];

    /// <summary>
    /// Every visible, operable widget that a press can reach, in tree order, with a screen point that reaches it.
    /// </summary>
    public static List<(PointerListener Widget, Vector2 Point)> Clickable()
    {
        List<(PointerListener, Vector2)> found = [];
        foreach (var listener in Shown<PointerListener>())
        {
            if (!listener.TakesPress || listener is Control { IsOperable: false }) continue;
            if (Sample(listener.Rect, point => PointerRouter.PressTakersAt(point).Contains(listener)) is { } at)
            {
                found.Add((listener, at));
            }
        }

        return found;
    }

    /// <summary>A screen point at which the pointer reaches a node; null while it is hidden or covered.</summary>
    public static Vector2? PointOn(UiNode node)
    {
        if (!node.IsActiveInTree) return null;
        UiScene.Flush();
        return node.Components.ToArray().OfType<PointerListener>().FirstOrDefault(listener => listener.TakesPress) is { } taker
            ? Sample(node, point => PointerRouter.PressTakersAt(point).Contains(taker))
            : Sample(node, point => HitTest.At(point) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit)));
    }

    /// <summary>The visible labels whose text leaves its rectangle.</summary>
    public static List<Label> Overflowing() => Shown<Label>().FindAll(label => label.Overflows);

    /// <summary>The visible labels that break a word or a number across lines.</summary>
    public static List<Label> SplittingWords() => Shown<Label>().FindAll(label => label.SplitsWord);

    /// <summary>The visible labels that are still typing their text out.</summary>
    public static List<Label> TypingOut() => Shown<Label>().FindAll(label => label.IsTypingOut);

    /// <summary>The visible labels whose letters are drawn below the smallest size, by their own or by a scale above.</summary>
    public static List<Label> Undersized() =>
        Shown<Label>().FindAll(label => label.Text.Length > 0 && label.DrawnSize < Label.SmallestSize - 0.5f);

    private static Vector2? Sample(UiNode node, Predicate<Vector2> reaches)
    {
        var box = node.ScreenBounds.Intersect(new Box(Vector2.Zero, GameLoop.Current.Host.ScreenSize));
        if (box.IsEmpty) return null;
        foreach (var sample in Samples)
        {
            var point = box.Min + box.Size * sample;
            if (reaches(point)) return point;
        }

        return null;
    }

    private static List<T> Shown<T>() where T : Widget
    {
        UiScene.Flush();
        List<T> found = [];
        Collect(GameLoop.Current.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.Active || node.Get<UiGroup>() is { Enabled: true, Alpha: < Invisible }) return;
            foreach (var component in node.Components)
            {
                if (component is T { Enabled: true } widget) found.Add(widget);
            }

            for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }
}
