namespace Cairnway.Engine.Ui;

/// <summary>Fades, tints or locks its node and everything below it.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>
    /// Fades everything below as one picture, so that while it is faded its parts do not show through one another. While
    /// the alpha lies between 0 and 1 that picture costs a layer, and it is cut to the node's rectangle.
    /// </summary>
    public bool FadesWhole { get; set; }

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

        // The layer ends with the scope in which the node is drawn.
        if (FadesWhole) painter.Group(Alpha, bounds);
        else painter.Alpha *= Alpha;
        tint *= Tint;
    }
}
