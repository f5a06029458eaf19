/*
 * Draws layered particle effects without storing any particle between frames. For each copy in
 * each layer, Draw gets its age in lives from LivesLived, seeds a Scatter from the caller's seed,
 * the layer, the copy and the whole lives, and has Place turn those numbers into a transform and a
 * size. Drawing changes nothing in the recipe, so ages may be asked for in any order.
 */
namespace Cairnway.Engine.Animation;

/// <summary>A packed effect: layers from back to front. Its picture is a pure function of its age and a seed.</summary>
public sealed record EffectRecipe(EffectLayer[] Layers)
{
    public const string AssetPrefix = "Recipe_";

    private readonly Sprite?[] sprites = [.. Layers.Select(layer => layer.Art is null ? null : SharedArt.Of(layer.Art))];
    private readonly Rgba[] ringColors = [.. Layers.Select(layer => Rgba.Parse(layer.RingColor))];

    /// <summary>Seconds until its last shape has faded; a looping layer counts for one life.</summary>
    public float Length() => Layers.Select(layer => layer.Delay + layer.Over + layer.Life).DefaultIfEmpty().Max();

    /// <summary>
    /// Draws it about the origin in world units. Layers that follow a line lie between the two points of <paramref
    /// name="line"/>.
    /// </summary>
    public void Draw(Painter painter, float age, int seed, Rgba tint, (Vector2 Start, Vector2 End) line = default)
    {
        using var scope = painter.Save();
        var toScreen = painter.Transform;
        for (var index = 0; index < Layers.Length; index++)
        {
            var layer = Layers[index];
            painter.Material = layer.Glows ? Material.Glow : null;
            for (var copy = 0; copy < layer.Count; copy++)
            {
                var lives = LivesLived(layer, copy, age);
                // With Count 3, Over 1 and Life 0.5, births fall at 0, 0.5 and 1; at age 0.6 the
                // copies give 1.2, 0.2 and -0.8, so just the middle one is drawn.
                if (lives < 0 || (lives >= 1 && !layer.Loop)) continue;
                var progress = lives % 1;
                // The whole lives enter the seed, so a looping copy scatters afresh at each
                // rebirth yet holds steady within a life.
                var scatter = new Scatter(seed * 7919 + index * 104_729 + copy * 1_299_709 + (int)lives * 611_953);
                var (place, size) = Place(layer, copy, progress, line, ref scatter);
                var color = tint with { A = tint.A * layer.Alpha.Linear(progress) };
                if (color.A <= 0 || size.X == 0 || size.Y == 0) continue;

                if (sprites[index] is { } sprite)
                {
                    painter.Transform = Matrix3x2.CreateScale(size / Sprite.PixelsPerUnit) * place * toScreen;
                    painter.DrawSprite(sprite, color);
                }
                else
                {
                    // Size goes into the box, not the matrix, or it would stretch the ring's
                    // thickness too.
                    painter.Transform = place * toScreen;
                    var thickness = layer.Thickness.Linear(progress) * layer.Scale;
                    painter.StrokeEllipse(Box.Around(Vector2.Zero, size), ringColors[index] * color, thickness);
                }
            }
        }
    }

    /// <summary>
    /// A loop ignores Over: four copies without Orbit start 0, 0.25, 0.5 and 0.75 of a life in.
    /// </summary>
    private static float LivesLived(EffectLayer layer, int copy, float age)
    {
        age -= layer.Delay;
        if (age < 0) return -1;
        // Copies that circle keep step, or they would not stay evenly spaced.
        if (layer.Loop) return age / layer.Life + (layer.Orbit == 0 ? (float)copy / layer.Count : 0);
        return (age - layer.Over * Rank(layer, copy)) / layer.Life;
    }

    private static float Rank(EffectLayer layer, int copy) => copy / Math.Max(1f, layer.Count - 1);

    /// <summary>
    /// Each Next call advances the run, so adding or moving one changes the values drawn after it.
    /// </summary>
    private static (Matrix3x2 Place, Vector2 Size) Place(
        EffectLayer layer, int copy, float progress, (Vector2 Start, Vector2 End) line, ref Scatter scatter)
    {
        // Copies take the middle of equal slices: four give -0.375, -0.125, 0.125 and 0.375, so a
        // Spread of 360 does not put the first and last on one heading.
        var slot = (copy + 0.5f + scatter.Next() * layer.Vary) / layer.Count - 0.5f;
        var heading = float.DegreesToRadians(layer.Direction + layer.Spread * slot + layer.Orbit * progress);
        var direction = new Vector2(MathF.Cos(heading), MathF.Sin(heading) * layer.Squash);
        var position = layer.Offset + layer.Row * Rank(layer, copy) + layer.Area * new Vector2(scatter.Next(), scatter.Next())
            + direction * layer.Distance.Linear(progress) * (1 + scatter.Next() * layer.Vary)
            + Vector2.UnitY * layer.Lift.Linear(progress);
        // Scaled before the line's point is added, as Scale must not move the line.
        position *= layer.Scale;
        if (layer.Along is { } along)
            position += Vector2.Lerp(line.Start, line.End, float.Lerp(along.X, along.Y, scatter.Next() / 2 + 0.5f));

        var turn = float.DegreesToRadians(layer.Turn.Linear(progress) + layer.Tumble * scatter.Next());
        // Follows the squashed direction: a heading of 45 with Squash 0.5 aims at about 27
        // degrees.
        if (layer.Aim) turn += MathF.Atan2(direction.Y, direction.X);
        var size = new Vector2(layer.Wide.Linear(progress), layer.Tall.Linear(progress))
            * layer.Size.Linear(progress) * layer.Scale * (1 + scatter.Next() * layer.Vary);
        return (Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position), size);
    }
}
