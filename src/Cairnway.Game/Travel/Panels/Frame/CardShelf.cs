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

    /// <summary>The most cards that stand beside the place's picture; more have the whole width.</summary>
    private const int FewCards = 2;

    /// <summary>Where a card or two stand beside the picture, in the frame's units: the middle and width of their room.</summary>
    private const float BesideX = 452, BesideWidth = 860;

    private readonly TallerCards taller = new();
    private float? ownHeight;

    /// <summary>Shown in place of the cards while there are none.</summary>
    public Node? Notice { get; set; }

    /// <summary>
    /// Whether cards that their width keeps smaller than the room's height allows are drawn taller than their own, into
    /// that height, while every card of the row gives the added height to what can use it (<see cref="InfoCard.TakesHeight"/>).
    /// </summary>
    public bool GrowCards { get; set; }

    /// <summary>
    /// The place's picture, shown at the left while the row holds a card or two, which then stand to its right rather
    /// than alone in the middle of a room that a wide window makes wider still. More cards have the whole width.
    /// </summary>
    public Node? Beside { get; set; }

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

        var few = Beside is not null && cards.Children.Count is > 0 and <= FewCards;
        Beside?.Active = few;
        var middle = few ? BesideX : 0;
        if (Rect.AnchoredPosition.X != middle) Rect.AnchoredPosition = Rect.AnchoredPosition with { X = middle };

        var own = ownHeight ??= Rect.SizeDelta.Y;
        var room = (few ? BesideWidth : frame.Width) - 2 * Margin;
        var across = room / Math.Max(cards.Width, 1);
        var tall = TallerCards.TallScale(frame.Height, own);
        // A row that has to scroll even when drawn smaller is better left large.
        var scale = across < SmallestScale ? tall : Math.Min(across, tall);
        var growth = GrowCards && TallerCards.AllTakeHeight(cards.Children) ? TallerCards.Growth(frame.Height, own, scale) : 0;
        if (GrowCards) taller.Grow(cards.Children, growth);
        var width = Math.Min(MathF.Ceiling(cards.Width), room / scale);
        if (width == Rect.SizeDelta.X && scale == Node.Scale.X && own + growth == Rect.SizeDelta.Y) return;
        Node.Scale = new Vector2(scale);
        Rect.SizeDelta = new Vector2(width, own + growth);
    }
}

/// <summary>
/// Keeps cards set out in a frame of their own, such as the forge's, in the middle of its parent, drawn as large as the
/// parent allows, as a <see cref="CardShelf"/> draws its row: no wider than the parent, and the height that is left over
/// given to the cards it holds.
/// </summary>
public sealed class CardStage : Widget
{
    private readonly TallerCards taller = new();
    private readonly List<Node> cards = [];
    private Vector2? ownSize;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not UiNode frame) return;
        var own = ownSize ??= Rect.SizeDelta;
        var scale = Math.Min(frame.Width / Math.Max(own.X, 1), TallerCards.TallScale(frame.Height, own.Y));
        cards.Clear();
        FindCards(Node);
        var growth = TallerCards.AllTakeHeight(cards) ? TallerCards.Growth(frame.Height, own.Y, scale) : 0;
        taller.Grow(cards, growth);
        if (scale == Node.Scale.X && own.Y + growth == Rect.SizeDelta.Y) return;
        Node.Scale = new Vector2(scale);
        Rect.SizeDelta = own with { Y = own.Y + growth };
    }

    /// <summary>The cards are the screen's widgets that it holds; what lies within a card is the card's own.</summary>
    private void FindCards(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Get<UIComponent>() is not null) cards.Add(child);
            else FindCards(child);
        }
    }
}

/// <summary>Cards drawn taller than their own, into a room that their width leaves tall.</summary>
internal sealed class TallerCards
{
    private const float LargestScale = 1.2f;

    /// <summary>How much taller than their own the cards may be drawn.</summary>
    private const float MostGrowth = 300;

    private readonly Dictionary<Node, float> ownHeights = [];
    private readonly List<Node> gone = [];

    /// <summary>The scale at which cards of their own height fill a room's height, up to the largest.</summary>
    public static float TallScale(float roomHeight, float ownHeight) =>
        Math.Min(roomHeight / Math.Max(ownHeight, 1), LargestScale);

    /// <summary>How much taller cards drawn at a scale can be than their own, to fill the room's height.</summary>
    public static float Growth(float roomHeight, float ownHeight, float scale) =>
        Math.Clamp(MathF.Floor(roomHeight / scale - ownHeight), 0, MostGrowth);

    /// <summary>Whether every card gives what it is drawn taller by to what can use it.</summary>
    public static bool AllTakeHeight(IReadOnlyList<Node> cards)
    {
        foreach (var card in cards)
        {
            if (card.Get<InfoCard>() is not { TakesHeight: true }) return false;
        }

        return true;
    }

    /// <summary>Draws each card so much taller than its own height, which it is remembered by while it is among them.</summary>
    public void Grow(IReadOnlyList<Node> cards, float growth)
    {
        gone.Clear();
        foreach (var card in ownHeights.Keys)
        {
            if (!cards.Contains(card)) gone.Add(card);
        }

        foreach (var card in gone) ownHeights.Remove(card);
        foreach (var card in cards)
        {
            if (card is not UiNode rect) continue;
            if (!ownHeights.TryGetValue(rect, out var height)) ownHeights[rect] = height = rect.SizeDelta.Y;
            if (rect.SizeDelta.Y != height + growth) rect.SizeDelta = rect.SizeDelta with { Y = height + growth };
        }
    }
}
