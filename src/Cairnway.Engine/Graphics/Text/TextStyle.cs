namespace Cairnway.Engine.Graphics;

/// <summary>How a text is set, apart from its colour.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 28;

    /// <summary>When above zero, a text too large for its box shrinks, at most down to this size.</summary>
    public float MinSize { get; init; }

    public FontFace Face { get; init; }

    public bool Bold { get; init; }

    public TextAlign Align { get; init; }

    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    public bool Wrap { get; init; } = true;

    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether tags are obeyed; if not, they show as typed.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Rgba OutlineColor { get; init; } = new(0.11f, 0.09f, 0.07f, 1);

    /// <summary>Where the shadow falls, y up; zero for none.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Rgba ShadowColor { get; init; } = new(0, 0, 0, 0.6f);
}
