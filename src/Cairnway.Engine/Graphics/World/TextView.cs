/*
 * Wraps one TextBlock whose style holds the font settings: each style setter replaces the style
 * with a changed copy, and Draw scales the painter from sprite pixels to world units before the
 * block draws.
 */
namespace Cairnway.Engine.Graphics;

/// <summary>An outlined text in the world, centred on its node.</summary>
public sealed class TextView : WorldView
{
    private const float OutlineShare = 0.08f;

    private readonly TextBlock block = new() { Style = new TextStyle { Align = TextAlign.Center, Wrap = false } };

    /// <summary>
    /// Goes through the setter so that the outline gets its width too: 40 * 0.08 = 3.2 pixels.
    /// </summary>
    public TextView() => FontSize = 40;

    public string Text { get => block.Text; set => block.Text = value; }

    /// <summary>In sprite pixels, a hundred to the world unit.</summary>
    public float FontSize
    {
        get => block.Style.Size;
        set => block.Style = block.Style with { Size = value, OutlineWidth = value * OutlineShare };
    }

    public bool Bold { get => block.Style.Bold; set => block.Style = block.Style with { Bold = value }; }

    public bool Serif
    {
        get => block.Style.Face == FontFace.Serif;
        set => block.Style = block.Style with { Face = value ? FontFace.Serif : FontFace.Sans };
    }

    public override void Draw(Painter painter)
    {
        painter.Concat(FromPixels);
        block.Draw(painter, default, Color);
    }
}
