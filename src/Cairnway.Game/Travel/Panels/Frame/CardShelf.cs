namespace Cairnway.Game.Travel;

/// <summary>Keeps a scrolling row of cards in the middle of its parent, drawn a little smaller when that helps it fit.</summary>
public sealed class CardShelf : Widget
{
    private const float Margin = 24;
    private const float SmallestScale = 0.88f;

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
        var scale = Math.Clamp(room / Math.Max(cards.Width, 1), SmallestScale, 1);
        var width = Math.Min(MathF.Ceiling(cards.Width), room / scale);
        if (width == Rect.SizeDelta.X && scale == Node.Scale.X) return;
        Node.Scale = new Vector2(scale);
        Rect.SizeDelta = Rect.SizeDelta with { X = width };
    }
}
