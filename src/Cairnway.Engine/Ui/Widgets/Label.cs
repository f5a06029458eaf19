namespace Cairnway.Engine.Ui;

/// <summary>Shows rich text, which wraps and shrinks to stay inside the rectangle.</summary>
public sealed class Label : ColoredWidget
{
    /// <summary>No text shrinks below this size.</summary>
    public const float SmallestSize = 20;

    private readonly TextBlock block = new() { Style = TextStyle.Default with { MinSize = SmallestSize } };
    private int visible = int.MaxValue;

    public string Text
    {
        get => block.Text;
        set
        {
            visible = int.MaxValue;
            if (value != block.Text) block.Text = Fit == Fit.None ? value : Relaid(value);
        }
    }

    [TemplateName("font")]
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, MinSize = Math.Min(value, SmallestSize) };
    }

    public bool Serif
    {
        get => Style.Face == FontFace.Serif;
        set => Style = Style with { Face = value ? FontFace.Serif : FontFace.Sans };
    }

    public bool Bold { get => Style.Bold; set => Style = Style with { Bold = value }; }

    public bool Wrap { get => Style.Wrap; set => Style = Style with { Wrap = value }; }

    /// <summary>Whether tags are obeyed; off for what the player typed.</summary>
    public bool Rich { get => Style.Rich; set => Style = Style with { Rich = value }; }

    /// <summary>The width of the dark line around the letters.</summary>
    public float Outline { get => Style.OutlineWidth; set => Style = Style with { OutlineWidth = value }; }

    public float LineSpacing { get => Style.LineSpacing; set => Style = Style with { LineSpacing = value }; }

    public Alignment Align
    {
        get;
        set
        {
            field = value;
            Style = Style with
            {
                Align = value.Point().X switch { 0 => TextAlign.Left, 1 => TextAlign.Right, _ => TextAlign.Center },
                VerticalAlign = value.Point().Y switch
                {
                    0 => TextVerticalAlign.Bottom,
                    1 => TextVerticalAlign.Top,
                    _ => TextVerticalAlign.Middle,
                },
            };
        }
    } = Alignment.Left;

    public Fit Fit { get; set => field = Relaid(value); }

    /// <summary>Where a label that fits its width to the text starts to wrap.</summary>
    public float MaxWidth { get; set => field = Relaid(value); } = float.PositiveInfinity;

    public float PreferredWidth => MathF.Ceiling(block.Measure(MaxWidth).X);

    /// <summary>The height that the text needs at the present width.</summary>
    public float PreferredHeight => MathF.Ceiling(block.Measure(Rect.Width).Y);

    /// <summary>
    /// The size of the smallest letters once shrunk to fit, in design units, after the scale of every node above.
    /// </summary>
    public float DrawnSize => block.SmallestLetterSize(Rect.Size) * Math.Abs(Node.WorldScale.Y);

    /// <summary>The text leaves its rectangle even at the smallest size.</summary>
    public bool Overflows => Text.Length > 0 && block.Overflows(Rect.Size);

    /// <summary>A word of the text, or a number, is broken across lines even at the smallest size.</summary>
    public bool SplitsWord => Text.Length > 0 && block.SplitsWord(Rect.Size);

    /// <summary>Part of the text is still hidden, because it is being typed out.</summary>
    public bool IsTypingOut => visible != int.MaxValue && visible < block.Length;

    internal override Fit SelfSized => Fit;

    private TextStyle Style { get => block.Style; set => block.Style = Fit == Fit.None ? value : Relaid(value); }

    /// <summary>
    /// Reveals a text letter by letter. It is laid out whole from the start, so no word jumps to the next line.
    /// </summary>
    public ValueTween<float> TypeOut(string text, float seconds)
    {
        return Tween.Progress(this, seconds, Reveal).OnChannel(nameof(Text));

        void Reveal(float share)
        {
            Text = text;
            if (share < 1) visible = (int)(share * block.Length);
        }
    }

    internal Box CaretAt(int index) => block.CaretAt(Rect.Bounds, index);

    protected internal override void OnLaidOut()
    {
        if (Fit.Covers(0)) Rect.FitTo(Fit.Width, new Vector2(PreferredWidth));
        if (Fit.Covers(1)) Rect.FitTo(Fit.Height, new Vector2(Text.Length == 0 ? 0 : PreferredHeight));
    }

    protected internal override void Draw(Painter painter, Box bounds, Rgba tint)
    {
        if (Text.Length == 0 || !painter.IsVisible(bounds.Inflate(FontSize))) return;
        block.Draw(painter, bounds, Color * tint, visible);
    }
}
