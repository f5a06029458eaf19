namespace Cairnway.Game.Travel;

/// <summary>
/// Keeps a scrolling row of cards in the middle of its parent: drawn a little smaller when that lets it fit across, and
/// larger when the parent is taller than the row, so that the cards fill the room they are given.
/// </summary>
public sealed class CardShelf : Widget
{
    /// <summary>Room at each side, which the row's step buttons reach into.</summary>
    private const float Margin = 48;
    private const float SmallestScale = 0.88f;
    private const float LargestScale = 1.2f;

    /// <summary>How much taller than their own the cards may be drawn, to fill a room that their width leaves tall.</summary>
    private const float MostGrowth = 300;

    private readonly Dictionary<Node, float> ownHeights = [];
    private float? ownHeight;

    /// <summary>Shown in place of the cards while there are none.</summary>
    public Node? Notice { get; set; }

    /// <summary>
    /// Whether cards that their width keeps smaller than the room's height allows are drawn taller than their own, into
    /// that height. Only for cards whose template gives the added height to what can use it.
    /// </summary>
    public bool GrowCards { get; set; }

    /// <summary>Closes every card of a row.</summary>
    public static void Clear(Node row)
    {
        foreach (var card in row.Children.Select(child => child.Get<UIComponent>()).ToList()) card?.RemoveSelf();
    }

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not UiNode frame) return;
        var cards = Node.Require<ScrollView>().Content;
        Notice?.Active = cards.Children.Count == 0;

        var own = ownHeight ??= Rect.SizeDelta.Y;
        var room = frame.Width - 2 * Margin;
        var across = room / Math.Max(cards.Width, 1);
        var down = frame.Height / Math.Max(own, 1);
        var tall = Math.Min(down, LargestScale);
        // A row that has to scroll even when drawn smaller is better left large.
        var scale = across < SmallestScale ? tall : Math.Min(across, tall);
        var growth = GrowCards ? Math.Clamp(MathF.Floor(frame.Height / scale - own), 0, MostGrowth) : 0;
        GrowAll(cards, growth);
        var width = Math.Min(MathF.Ceiling(cards.Width), room / scale);
        if (width == Rect.SizeDelta.X && scale == Node.Scale.X && own + growth == Rect.SizeDelta.Y) return;
        Node.Scale = new Vector2(scale);
        Rect.SizeDelta = new Vector2(width, own + growth);
    }

    /// <summary>Draws each card so much taller than its own height, which it is remembered by while it stays in the row.</summary>
    private void GrowAll(UiNode cards, float growth)
    {
        if (!GrowCards) return;
        foreach (var gone in ownHeights.Keys.Where(card => card.Parent != cards).ToList()) ownHeights.Remove(gone);
        foreach (var card in cards.Children.OfType<UiNode>())
        {
            if (!ownHeights.TryGetValue(card, out var height)) ownHeights[card] = height = card.SizeDelta.Y;
            if (card.SizeDelta.Y != height + growth) card.SizeDelta = card.SizeDelta with { Y = height + growth };
        }
    }
}
