/*
 * Turns a pointer position into a number and shows that number on a picture and a knob. Presses
 * and drags end in the Value setter, which stores through SetQuietly and raises Changed only if
 * the stored result differs. SetQuietly alone stores and redraws without raising it.
 */
namespace Cairnway.Engine.Ui;

/// <summary>A value chosen by pressing on a track or dragging along it.</summary>
public sealed class Slider : Control
{
    private float value;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Only whole numbers can be chosen.</summary>
    public bool Whole { get; set; }

    /// <summary>The picture that fills up.</summary>
    public Picture? Track { get; set; }

    /// <summary>The node that travels across its parent.</summary>
    public UiNode? Knob { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before) Changed.Raise(this.value);
        }
    }

    protected internal override bool TakesDrag => true;

    public void SetQuietly(float to)
    {
        // The inner Max keeps Clamp from throwing when Min exceeds Max; the value is then Min.
        value = Math.Clamp(Whole ? MathF.Round(to) : to, Min, Math.Max(Min, Max));
        ShowValue();
    }

    protected internal override void OnPress(UiPointer at)
    {
        base.OnPress(at);
        OnDrag(at);
    }

    protected internal override void OnDrag(UiPointer at)
    {
        if (!IsOperable) return;
        var run = Knob?.Parent as UiNode ?? Rect;
        if (run.Width > 0)
        {
            // With Min 0, Max 10 and a run 200 wide, a pointer 50 from its left edge gives 2.5,
            // which Whole rounds to 2.
            Value = Maths.Lerp(Min, Max, Maths.Clamp01((run.ScreenToLocal(at.Position).X - run.Bounds.X) / run.Width));
        }
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        // An empty range shows as 0 instead of dividing by zero.
        var share = Max > Min ? (value - Min) / (Max - Min) : 0;
        Track?.Fill = share;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(share, 0.5f);
    }
}
