namespace Cairnway.Engine.Graphics;

/// <summary>A text broken into lines at one size and width. Positions run right and down from its top left corner.</summary>
internal sealed class TextLayout
{
    // Fixed shares of the font size rather than a font's own metrics, so that a text is equally tall on every machine.
    public const float LineHeight = 1.2f;
    public const float Ascent = 0.95f;

    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private TextStyle style = TextStyle.Default;

    public IReadOnlyList<Letter> Letters => letters;

    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The size that untagged letters were set at.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be split because it is longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, TextStyle textStyle)
    {
        style = textStyle;
        letters.Clear();
        glyphs.Clear();
        RichText.Parse(text, style.Rich, letters);
        var usual = Font.Of(style.Face, style.Bold);
        foreach (var letter in letters) glyphs.Add((letter.Bold ? Font.Of(style.Face, bold: true) : usual)[letter.Character]);
    }

    public float SizeOf(int index) => letters[index].Size > 0 ? letters[index].Size * FontSize / style.Size : FontSize;

    public float AdvanceOf(int index) => glyphs[index].Advance * SizeOf(index);

    public void Break(float fontSize, float maxWidth)
    {
        FontSize = fontSize;
        Size = Vector2.Zero;
        SplitsWord = false;
        lines.Clear();
        var start = 0;
        do
        {
            var end = LineEnd(start, style.Wrap ? maxWidth + Slack : float.PositiveInfinity);
            AddLine(start, end);
            start = end;
        }
        while (start < letters.Count);

        if (letters is [.., { Character: '\n' }]) AddLine(start, start);
    }

    /// <summary>Whether the ink lies inside a box; the empty space above and below the lines may stick out.</summary>
    public bool Fits(Vector2 box) =>
        letters.Count == 0 || (Size.X <= box.X + Slack && Size.Y - (FontSize * (LineHeight - 1)) <= box.Y + Slack);

    private int LineEnd(int start, float maxWidth)
    {
        var lastBreak = start;
        float width = 0;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n') return i + 1;
            if (i > start && MayBreakBefore(i)) lastBreak = i;
            width += AdvanceOf(i);
            if (width <= maxWidth || letters[i].IsSpace || i == start) continue;
            if (lastBreak > start) return lastBreak;
            SplitsWord = true;
            return i;
        }

        return letters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, next) = (letters[index - 1], letters[index]);
        if (next.IsSpace || next.MayNotStartLine) return false;
        // A hyphen inside a word may end a line; a minus sign stays with its number.
        var afterHyphen = before.Character == '-' && index > 1 && !letters[index - 2].IsSpace && next.Character > '9';
        return before.IsSpace || before.IsIdeograph || next.IsIdeograph || afterHyphen;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0, width = 0, tallest = start == end ? FontSize : 0;
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            if (!letters[i].IsSpace) width = pen;
            // The break that ends a line of small print must not make it as tall as the rest.
            if (letters[i].Character != '\n' || i == start) tallest = Math.Max(tallest, SizeOf(i));
        }

        var top = lines.Count == 0 ? 0 : Size.Y + (tallest * LineHeight * (style.LineSpacing - 1));
        lines.Add(new Line(start, end, width, top, tallest));
        Size = new Vector2(Math.Max(Size.X, width), top + (tallest * LineHeight));
    }

    /// <summary>The letters from <c>Start</c> up to <c>End</c>; <c>Width</c> leaves out trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Top, float FontSize);
}
