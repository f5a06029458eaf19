namespace Cairnway.Engine.Animation;

/// <summary>
/// Shows an effect recipe from the moment it is enabled, in the world or on a screen. It does no work between drawings.
/// </summary>
public sealed class EffectView : WorldView
{
    private EffectRecipe? recipe;
    private double startedAt;
    private int seed;

    /// <summary>The name of the effect's recipe.</summary>
    public string Recipe { get; set; } = "";

    /// <summary>Units of the node to one world unit of the effect: 1 in the world, about 100 on a screen.</summary>
    public float Zoom { get; set; } = 1;

    public override void Draw(Painter painter)
    {
        recipe ??= AssetLibrary.Find<EffectRecipe>(EffectRecipe.AssetPrefix + Recipe);
        painter.Concat(Matrix3x2.CreateScale(Zoom));
        recipe?.Draw(painter, (float)(Clock.Time - startedAt), seed, Color, LineEnds());
    }

    protected override void OnEnable()
    {
        startedAt = Clock.Time;
        seed = Rng.Cosmetic.Range(0, ushort.MaxValue);
    }

    private (Vector2, Vector2) LineEnds()
    {
        if (Node.Get<LineView>() is not { } line || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)) return default;
        return (Vector2.Transform(line.GetPoint(0), toLocal), Vector2.Transform(line.GetPoint(1), toLocal));
    }
}
