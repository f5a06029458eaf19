/*
 * Holds the colour that derived widgets draw with; changing it asks for no layout.
 */
namespace Cairnway.Engine.Ui;

/// <summary>A widget that draws in a colour.</summary>
public abstract class ColoredWidget : Widget
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>
    /// Replaces only the alpha of the present colour, on the same channel as ColorTo.
    /// </summary>
    public ValueTween<float> FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds).OnChannel(nameof(Color));

    public ValueTween<Rgba> ColorTo(Rgba color, float seconds) =>
        Tween.To(this, () => Color, value => Color = value, color, seconds).OnChannel(nameof(Color));
}
