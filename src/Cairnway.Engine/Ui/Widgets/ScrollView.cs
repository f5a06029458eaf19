namespace Cairnway.Engine.Ui;

/// <summary>
/// Moves its content, which hangs from the top or left of its parent, by wheel, by dragging, by a scroll bar and by a pair
/// of step buttons, each of which shows only while there is more to see on its side.
/// </summary>
public class ScrollView : PointerListener
{
    private const float WheelStep = 90;
    private const float ShortestThumb = 0.08f;
    private const float StepShare = 0.75f;

    private UiNode? content;

    public UiNode Content
    {
        get => content ?? throw new InvalidOperationException($"{Node.Path} has no content.");
        set => content = value;
    }

    public bool Horizontal { get; set; }

    /// <summary>The scroll bar's handle; its parent is the track, which shows only while there is something to scroll.</summary>
    public UiNode? Thumb { get; set; }

    /// <summary>Steps back towards the start by most of a view.</summary>
    public Button? Back { get; set; }

    /// <summary>Steps on towards the end by most of a view.</summary>
    public Button? Forward { get; set; }

    /// <summary>Shows with <see cref="Back"/>: what fades out the content that is cut at the start.</summary>
    public UiNode? BackFade { get; set; }

    /// <summary>Shows with <see cref="Forward"/>: what fades out the content that is cut at the end.</summary>
    public UiNode? ForwardFade { get; set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, Horizontal ? -offset : offset);
            ShowThumb();
            ShowSteps();
        }
    }

    /// <summary>The greatest offset.</summary>
    public float Range => Math.Max(0, Content.Size[Axis] - Viewport.Size[Axis]);

    protected internal override bool StopsPointer => true;

    protected internal override bool TakesDrag => Enabled && Range > 0;

    protected internal override bool TakesWheel => Enabled && Range > 0;

    private int Axis => Horizontal ? 0 : 1;

    private UiNode Viewport => Content.Parent as UiNode ?? Rect;

    public void ScrollToStart() => Offset = 0;

    public void ScrollToEnd()
    {
        Rect.LayOutNow();
        Offset = Range;
    }

    /// <summary>Scrolls no further than is needed to show an item.</summary>
    public void ScrollTo(UiNode item)
    {
        Rect.LayOutNow();
        var (shown, wanted) = (Viewport.ScreenBounds, item.ScreenBounds);
        var excess = Math.Max(0, wanted.Max[Axis] - shown.Max[Axis]) + Math.Min(0, wanted.Min[Axis] - shown.Min[Axis]);
        Pull(-excess);
    }

    protected internal override void OnDrag(UiPointer at) => Pull(at.Delta[Axis]);

    protected internal override void OnWheel(float notches) => Offset -= notches * WheelStep;

    protected internal override void OnLaidOut()
    {
        if (content is not null && Enabled) Pull(0);
    }

    protected override void OnCreate()
    {
        var track = Thumb?.Parent?.Pointer();
        track?.Pressed.Add(FollowOnTrack);
        track?.Dragged.Add(FollowOnTrack);
        Back?.Clicked.Add(() => Offset -= StepShare * Viewport.Size[Axis]);
        Forward?.Clicked.Add(() => Offset += StepShare * Viewport.Size[Axis]);
    }

    /// <summary>Moves the content by screen pixels.</summary>
    public void Pull(float pixels) => Offset += (Horizontal ? -pixels : pixels) / UiSpace.Scale;

    private void FollowOnTrack(UiPointer at)
    {
        if (Thumb?.Parent is not UiNode track) return;
        var length = Thumb.Size[Axis];
        var share = (track.ScreenToLocal(at.Position)[Axis] - track.Bounds.Min[Axis] - length / 2)
            / Math.Max(1, track.Size[Axis] - length);
        Offset = Range * (Horizontal ? share : 1 - share);
    }

    /// <summary>Half a unit of slack keeps a step button from showing for what rounding leaves over.</summary>
    private void ShowSteps()
    {
        var (back, forward) = (Range >= 1 && Offset > 0.5f, Range >= 1 && Offset < Range - 0.5f);
        Back?.Node.Active = back;
        Forward?.Node.Active = forward;
        BackFade?.Active = back;
        ForwardFade?.Active = forward;
    }

    private void ShowThumb()
    {
        if (Thumb?.Parent is not { } track) return;
        track.Active = Range >= 1;
        if (!track.Active) return;
        var length = Math.Max(ShortestThumb, Viewport.Size[Axis] / Content.Size[Axis]);
        var start = (1 - length) * (Horizontal ? Offset / Range : 1 - Offset / Range);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + length);
    }
}
