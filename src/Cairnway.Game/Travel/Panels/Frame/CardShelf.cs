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

    /// <summary>Shown in place of the cards while there are none.</summary>
    public Node? Notice { get; set; }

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

        var room = frame.Width - 2 * Margin;
        var across = room / Math.Max(cards.Width, 1);
        var down = frame.Height / Math.Max(Rect.SizeDelta.Y, 1);
        var tall = Math.Min(down, LargestScale);
        // A row that has to scroll even when drawn smaller is better left large.
        var scale = across < SmallestScale ? tall : Math.Min(across, tall);
        var width = Math.Min(MathF.Ceiling(cards.Width), room / scale);
        if (width == Rect.SizeDelta.X && scale == Node.Scale.X) return;
        Node.Scale = new Vector2(scale);
        Rect.SizeDelta = Rect.SizeDelta with { X = width };
    }
}
