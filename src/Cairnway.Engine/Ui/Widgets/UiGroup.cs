namespace Cairnway.Engine.Ui;

/// <summary>Fades, tints or locks its node and everything below it.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Multiplies every colour below.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>While false, the controls below ignore the pointer; they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set => field = Relaid(value); } = true;

    public ValueTween<float> FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds).OnChannel(nameof(Alpha));

    protected internal override void Shade(Painter painter, Box bounds, ref Rgba tint)
    {
        if (!Enabled) return;
        painter.Alpha *= Alpha;
        tint *= Tint;
    }
}
