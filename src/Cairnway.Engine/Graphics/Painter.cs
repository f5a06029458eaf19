using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>The drawing calls that components use. Coordinates are local, y up; <see cref="Transform"/> places them.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKPaint spritePaint = new();
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private SKCanvas? canvas;
    private State state;

    internal Painter()
    {
    }

    /// <summary>From local coordinates to screen pixels, y up.</summary>
    public Matrix3x2 Transform { get => state.Transform; set => state.Transform = value; }

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Alpha { get => state.Alpha; set => state.Alpha = value; }

    public Material? Material { get => state.Material; set => state.Material = value; }

    /// <summary>Added to every sprite's colours, <see cref="AddIntensity"/> times over.</summary>
    public Rgba AddColor { get => state.AddColor; set => state.AddColor = value; }

    public float AddIntensity { get => state.AddIntensity; set => state.AddIntensity = value; }

    /// <summary>While set, paint lands only on what the current group holds already, which keeps its opacity.</summary>
    public bool OnlyOverDrawn { get => state.OnlyOverDrawn; set => state.OnlyOverDrawn = value; }

    /// <summary>
    /// While set, paint takes away from what the current layer holds, as much as the paint's own opacity, instead of
    /// covering it; what lies behind the layer then shows through there.
    /// </summary>
    public bool Erases { get => state.Erases; set => state.Erases = value; }

    public Vector2 ScreenSize { get; private set; }

    /// <summary>While set, a sprite that has no raster yet is only noted as wanted, and left out.</summary>
    internal bool DefersRasters { get; set; }

    /// <summary>Set for the painter of a window.</summary>
    internal GRContext? Gpu { get; init; }

    private SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    private SKBlendMode Blend =>
        Erases ? SKBlendMode.DstOut
        : OnlyOverDrawn ? SKBlendMode.SrcATop
        : Material is { Additive: true } ? SKBlendMode.Plus
        : SKBlendMode.SrcOver;

    public void Concat(Matrix3x2 local) => Transform = local * Transform;

    /// <summary>Remembers every setting and the clip until the scope is disposed.</summary>
    public PainterScope Save() => new(this, state);

    /// <summary>
    /// Like <see cref="Save"/>, but what is drawn in the scope fades as one piece, so that overlapping parts do not show
    /// through each other. Giving the <paramref name="bounds"/> of what will be drawn makes it much cheaper.
    /// </summary>
    public PainterScope Group(float alpha, Box? bounds = null)
    {
        var scope = Save();
        Alpha *= alpha;
        if (Alpha is >= 1 or <= 0) return scope;

        if (bounds is { } box) Clip(box);
        using var layerPaint = new SKPaint { Color = Rgba.White.ToSkia(Alpha) };
        Canvas.SaveLayer(layerPaint);
        state.Depth++;
        Alpha = 1;
        return scope;
    }

    /// <summary>
    /// Draws what follows in the scope as a picture of its own, cut to the current clip, so that paint that
    /// <see cref="Erases"/> takes away from it alone.
    /// </summary>
    public PainterScope Layer()
    {
        var scope = Save();
        Canvas.SaveLayer();
        state.Depth++;
        return scope;
    }

    /// <summary>Confines drawing to a box until the enclosing scope ends.</summary>
    public void Clip(Box box, float radius = 0)
    {
        state.Clip = state.Clip.Intersect(box.Transform(Transform));
        BeginClip();
        if (radius <= 0)
        {
            Canvas.ClipRect(box.ToSkia());
            return;
        }

        using var rounded = new SKRoundRect(box.ToSkia(), radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>Whether any of a box could show through the current clip.</summary>
    public bool IsVisible(Box box) => box.Transform(Transform).Overlaps(state.Clip);

    public void Dispose()
    {
        shapePaint.Dispose();
        spritePaint.Dispose();
        copyPaint.Dispose();
    }

    internal void Begin(SKCanvas target, Vector2 size)
    {
        canvas = target;
        ScreenSize = size;
        var whole = new Box(Vector2.Zero, size);
        state = new State { Transform = Matrix3x2.Identity, Alpha = 1, Clip = whole, Depth = target.SaveCount };
    }

    internal void Clear(Rgba color) => Canvas.Clear(color.ToSkia());

    internal void Restore(in State saved)
    {
        if (state.Depth != saved.Depth) Canvas.RestoreToCount(saved.Depth);
        state = saved;
    }

    private void BeginClip()
    {
        Canvas.Save();
        state.Depth++;
        Place(Transform);
    }

    /// <summary>Gives the canvas, whose y runs down, a transform to screen pixels whose y runs up.</summary>
    private void Place(Matrix3x2 toScreen) => Canvas.SetMatrix((toScreen * new Matrix3x2(1, 0, 0, -1, 0, ScreenSize.Y)).ToSkia());

    /// <summary>Everything that a scope restores.</summary>
    internal struct State
    {
        public Matrix3x2 Transform;
        public float Alpha;
        public Material? Material;
        public Rgba AddColor;
        public float AddIntensity;
        public bool OnlyOverDrawn;
        public bool Erases;
        public Box Clip;
        public int Depth;
    }
}
