using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A rich text that can be measured and drawn. It does no work until asked, and none twice.</summary>
public sealed class TextBlock
{
    private const float CaretWidth = 2;

    private readonly TextLayout layout = new();
    private readonly List<(SKTextBlob Glyphs, Rgba? Color)> runs = [];
    private bool isRead;
    private Vector2? naturalSize;
    private (float Width, Vector2 Size)? wrapped;
    private Vector2? fittedTo;
    private (Vector2 Box, int Visible)? shapedFor;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = TextStyle.Default;

    /// <summary>How many characters show, tags not counted.</summary>
    public int Length => Read().Letters.Count;

    /// <summary>The room the text wants at its full size, when its lines may be this long.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var natural = naturalSize ??= SizeAt(float.PositiveInfinity);
        if (!Style.Wrap || natural.X <= maxWidth) return natural;
        if (wrapped?.Width != maxWidth) wrapped = (maxWidth, SizeAt(maxWidth));
        return wrapped.Value.Size;
    }

    /// <summary>Whether the text is too large for a box even after shrinking.</summary>
    public bool Overflows(Vector2 boxSize) => !Fit(boxSize).Fits(boxSize);

    /// <summary>Whether a word of the text is broken across lines in a box even after shrinking.</summary>
    public bool SplitsWord(Vector2 boxSize) => Fit(boxSize).SplitsWord;

    /// <summary>The font size that the text shrinks to in a box.</summary>
    public float FittedSize(Vector2 boxSize) => Fit(boxSize).FontSize;

    /// <summary>
    /// The size of the smallest letter that shows once the text has shrunk to a box: a tagged passage of small print
    /// shrinks with the rest. Spaces and breaks are left out, since a small one only spaces the lines.
    /// </summary>
    public float SmallestLetterSize(Vector2 boxSize)
    {
        var fitted = Fit(boxSize);
        var smallest = float.PositiveInfinity;
        for (var i = 0; i < fitted.Letters.Count; i++)
        {
            if (!fitted.Letters[i].IsSpace) smallest = Math.Min(smallest, fitted.SizeOf(i));
        }

        return float.IsPositiveInfinity(smallest) ? fitted.FontSize : smallest;
    }

    /// <summary>Where a caret stands before the character at <paramref name="index"/>.</summary>
    public Box CaretAt(Box box, int index)
    {
        var line = Fit(box.Size).Lines[0];
        for (var i = 1; i < layout.Lines.Count && layout.Lines[i].Start <= index; i++) line = layout.Lines[i];
        var pen = StartOf(line, box.Size);
        for (var i = line.Start; i < Math.Min(index, line.End); i++) pen.X += layout.AdvanceOf(i);
        var height = line.FontSize * TextLayout.LineHeight;
        return new Box(box.X + pen.X, box.Y + box.Height - pen.Y - height, CaretWidth, height);
    }

    /// <summary>Draws the first <paramref name="visible"/> characters, each where it stands in the whole text.</summary>
    public void Draw(Painter painter, Box box, Rgba color, int visible = int.MaxValue)
    {
        if (Text.Length == 0 || color.A * painter.Alpha <= 0) return;
        Shape(box.Size, Math.Clamp(visible, 0, Length));

        var corner = new Vector2(box.X, box.Y + box.Height);
        if (Style.ShadowOffset != Vector2.Zero) DrawBacking(painter, corner + Style.ShadowOffset, Style.ShadowColor, color.A);
        if (Style.OutlineWidth > 0) DrawBacking(painter, corner, Style.OutlineColor, color.A);
        foreach (var run in runs)
        {
            painter.DrawGlyphs(run.Glyphs, corner, run.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color);
        }
    }

    private void DrawBacking(Painter painter, Vector2 corner, Rgba color, float alpha)
    {
        foreach (var run in runs)
        {
            painter.DrawGlyphs(
                run.Glyphs, corner, color with { A = color.A * alpha * (run.Color?.A ?? 1) }, Style.OutlineWidth * 2);
        }
    }

    private void Invalidate()
    {
        isRead = false;
        naturalSize = null;
        wrapped = null;
        fittedTo = null;
        shapedFor = null;
    }

    private TextLayout Read()
    {
        if (!isRead) layout.Read(Text, Style);
        isRead = true;
        return layout;
    }

    private Vector2 SizeAt(float maxWidth)
    {
        fittedTo = null;
        Read().Break(Style.Size, maxWidth);
        return layout.Size;
    }

    private TextLayout Fit(Vector2 box)
    {
        if (fittedTo == box) return layout;
        Read().Break(Style.Size, box.X);
        while (Style.MinSize > 0 && layout.FontSize > Style.MinSize && (layout.SplitsWord || !layout.Fits(box)))
        {
            layout.Break(Math.Max(Style.MinSize, layout.FontSize - 1), box.X);
        }

        fittedTo = box;
        return layout;
    }

    /// <summary>The top left corner of a line, right and down from that of the box.</summary>
    private Vector2 StartOf(TextLayout.Line line, Vector2 box) => new(
        (box.X - line.Width) * Style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 },
        line.Top + ((box.Y - layout.Size.Y)
            * Style.VerticalAlign switch { TextVerticalAlign.Top => 0, TextVerticalAlign.Middle => 0.5f, _ => 1 }));

    private void Shape(Vector2 box, int visible)
    {
        if (shapedFor == (box, visible)) return;
        shapedFor = (box, visible);
        foreach (var run in runs) run.Glyphs.Dispose();
        runs.Clear();

        foreach (var line in Fit(box).Lines)
        {
            var pen = StartOf(line, box) + new Vector2(0, line.FontSize * TextLayout.Ascent);
            var stop = Math.Min(line.End, visible);
            for (int start = line.Start, end = start + 1; start < stop; end++)
            {
                if (end < stop && LookAlike(start, end)) continue;
                pen.X = AddRun(start, end, pen);
                start = end;
            }
        }
    }

    private bool LookAlike(int a, int b) =>
        layout.Glyphs[a].Typeface == layout.Glyphs[b].Typeface
        && layout.Letters[a] with { Character = 0 } == layout.Letters[b] with { Character = 0 };

    private float AddRun(int start, int end, Vector2 pen)
    {
        var first = layout.Letters[start];
        using var font = Font.Sized(layout.Glyphs[start].Typeface, layout.SizeOf(start), first.Italic);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = layout.Glyphs[i].Id;
            run.Positions[i - start] = pen.X;
            pen.X += layout.AdvanceOf(i);
        }

        if (builder.Build() is { } glyphs) runs.Add((glyphs, first.Color));
        return pen.X;
    }
}
