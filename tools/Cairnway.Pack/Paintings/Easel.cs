/*
 * Turns a recipe's lines into a list of brushstrokes, back to front. Follow picks the work by each
 * line's verb and recurses into parts and into the light's own recipe. Sprites go through Stamp
 * and Add, which records references to them, while Gradient and Between add plain shapes directly.
 * The strokes and the random numbers are shared by all of these, so the order of lines decides
 * both what covers what and which numbers each line draws. An easel serves one painting, as the
 * strokes are not emptied between calls.
 */
using Cairnway.Engine.Graphics;

namespace Cairnway.Pack;

/// <summary>Paints one recipe. Recipes measure x in widths and all else in heights, so a land suits any shape of picture.</summary>
internal sealed class Easel(PackContext pack, IReadOnlyDictionary<string, RecipeLine> parts, Light light, Vector2 size, bool seamless)
{
    private const int OutlinePoints = 128;
    private const float WideAspect = 16f / 9;

    private static readonly Rgba Ink = Rgba.Parse("#1d1712");

    private readonly List<Brushstroke> strokes = [];
    /// <summary>
    /// Replaced by Paint before the first number is drawn.
    /// </summary>
    private Rng rng = new(0);

    /// <summary>How much of a wide picture's width this one has.</summary>
    private float Breadth => size.X / size.Y / WideAspect;

    /// <summary>
    /// The seed is computed from the recipe's name, so the same recipe looks the same on every run.
    /// Adding a line that draws random numbers changes the look of the lines after it.
    /// </summary>
    public Painting Paint(RecipeLine recipe)
    {
        rng = new Rng(recipe.Verb.Aggregate(17L, (hash, letter) => hash * 31 + letter));
        foreach (var line in recipe.Body) Follow(line);
        return new Painting(size, strokes);
    }

    private void Follow(RecipeLine line)
    {
        switch (line.Verb)
        {
            case "use":
                foreach (var name in line.Values)
                    (parts.GetValueOrDefault(name) ?? throw line.Mistake($"There is no part \"{name}\".")).Body.ForEach(Follow);
                break;
            case "sky":
                // The bands overlap, as the soft edges of two that only met would leave a line.
                Gradient(0.67f, 1.01f, light.Middle, light.Zenith);
                Gradient(0.39f, 0.68f, light.Horizon, light.Middle);
                Gradient(-0.01f, 0.4f, light.Horizon, light.Horizon);
                // The light's own lines come after the bands, so that they lie on the sky and
                // behind whatever follows in the recipe.
                light.Recipe.Body.ForEach(Follow);
                break;
            case "wash":
                Gradient(line.Number(0), line.Number(1), line.Colour(2), line.Colour(3));
                break;
            case "mist":
                // Two gradients meet at y, where the mist is thickest, and fade out over the reach
                // above and below.
                var (y, reach, thick) = (line.Number(0), line.Number(1), light.Haze.WithAlpha(line.Number(2)));
                Gradient(y, y + reach, thick, thick.WithAlpha(0));
                Gradient(y - reach, y, thick.WithAlpha(0), thick);
                break;
            case "ridge":
                Ridge(line);
                break;
            case "band":
                Band(line);
                break;
            case "scatter":
                Scatter(line);
                break;
            case "put":
                Put(line);
                break;
            case "glow":
                // A glow is given by its centre but Stamp takes the foot, so 0.6 with a height of
                // 0.2 is stamped at 0.5.
                Stamp(line, "Glow", line.Number(0), line.Number(1) - line.Number(2) / 2, line.Number(2), line.Colour(3));
                break;
            case "vignette":
                Add(line, new Brushstroke(Ink.WithAlpha(line.Number(0)), Area: new Box(Vector2.Zero, size), Sprite: Resolve("Vignette")));
                break;
            default:
                throw line.Mistake($"\"{line.Verb}\" is not something a painting can do.");
        }
    }

    private void Ridge(RecipeLine line)
    {
        var (y, height, colour, haze) = (line.Number(0), line.Number(1), line.Colour(3), line.Number("haze", 0));
        var profile = Profile(line.Number(2), line.Has("peaks"));
        // The three layers below share this one profile, so their edges run parallel apart from
        // the rim's own variation.
        float Crest(float x) => y + height * profile(x);

        // A shadow above and a lit rim below make the layer read as cut paper.
        Between(_ => 0, x => Crest(x) + 0.004f, light.Shade(Rgba.Lerp(colour, Ink, 0.45f), haze));
        Between(_ => 0, Crest, light.Shade(Rgba.Lerp(colour, Rgba.White, 0.14f), haze));
        var rim = Profile(9, peaks: false);
        // The front layer stops 0.006 to 0.018 below the crest, which leaves a light rim of uneven
        // width.
        Between(_ => 0, x => Crest(x) - 0.006f - 0.012f * rim(x), light.Shade(colour, haze));
        if (line.Colour("cap") is not { } cap) return;

        var snowline = Profile(22, peaks: true);
        // The snowline lies between 0.37 and 0.62 of the ridge's height. Where the crest is lower
        // than that, the minimum brings both edges together and no snow shows.
        Between(x => Math.Min(Crest(x), y + height * (0.62f - 0.25f * snowline(x))), Crest, light.Shade(cap, haze));
    }

    private void Band(RecipeLine line)
    {
        var (y, half, colour) = (line.Number(0), line.Number(1) / 2, line.Colour(2));
        // Different wave counts for the two edges make the band swell and narrow along its length.
        var (lower, upper) = (Profile(2, peaks: false), Profile(3, peaks: false));
        float Bottom(float x) => y - half * (0.7f + 0.6f * lower(x));
        float Top(float x) => y + half * (0.7f + 0.6f * upper(x));

        Between(x => Bottom(x) - 0.003f, x => Top(x) + 0.008f, light.Shade(Rgba.Lerp(colour, Ink, 0.3f), 0));
        // "lit" keeps the band's own colour, though its dark edge is still shaded by the light.
        Between(Bottom, Top, line.Has("lit") ? colour : light.Shade(colour, 0));
    }

    private void Scatter(RecipeLine line)
    {
        var names = line.Word(0).Split(',');
        // The number is meant for a wide picture: 10 becomes 6 in a square one, whose Breadth is
        // 0.5625. At least one is placed.
        var count = Math.Max(1, Maths.RoundToInt(line.Number(3) * Breadth));
        var (left, right) = (line.Number("from", 0), line.Number("to", 1));

        // One to a stretch of the width, so that nothing clumps; the farthest first.
        var places = Enumerable.Range(0, count)
            .Select(i => new Vector2(Maths.Lerp(left, right, (i + rng.Value) / count), rng.Range(line.Number(1), line.Number(2))))
            .OrderByDescending(place => place.Y);
        foreach (var place in places.ToList())
        {
            // A name listed twice is picked twice as often.
            var name = names[rng.Range(0, names.Length)];
            Stamp(line, name, place.X, place.Y, line.Number(4) * rng.Range(0.75f, 1.2f), line.Colour("tint"), rng.Value < 0.5f);
        }
    }

    private void Put(RecipeLine line)
    {
        var (x, y, height) = (line.Number(1), line.Number(2), line.Number(3));
        if (!line.Has("aloft"))
        {
            // Both sides of the shadow are multiples of the sprite's height in pixels, so the
            // picture's shape does not stretch it. It is added first and so lies under the sprite.
            var shadow = Box.Around(new Vector2(x, y + 0.03f * height) * size, new Vector2(0.95f, 0.16f) * height * size.Y);
            Add(line, new Brushstroke(Ink.WithAlpha(0.55f), Area: shadow, Sprite: Resolve("Glow")));
        }

        Stamp(line, line.Word(0), x, y, height, line.Colour("tint"), line.Has("flip"));
    }

    private void Stamp(RecipeLine line, string name, float x, float y, float height, Rgba? colour, bool flipped = false)
    {
        var haze = line.Number("haze", 0);
        // Glows and "lit" sprites give off their own light and skip the light's tint.
        var tint = (colour ?? Rgba.White) * (line.Has("lit") || line.Verb == "glow" ? Rgba.White : light.Tint);
        // A haze of 0.3 takes the tint down to 0.7 and passes the haze colour along at an opacity
        // of 0.3.
        var stroke = new Brushstroke(
            tint * new Rgba(1 - haze, 1 - haze, 1 - haze), light.Haze.WithAlpha(haze), Sprite: Resolve(name), Flipped: flipped);
        // In a seamless picture a sprite that crosses one side must come in again at the other,
        // hence the copies one width away.
        foreach (var copy in seamless ? [x - 1, x, x + 1] : new[] { x })
        {
            // Drops copies too far outside to show, allowing two heights beyond each side. At 1600
            // by 800 and a height of 0.1 the margin is 0.1, so x = 0.05 keeps the copies at 0.05
            // and 1.05 and drops -0.95.
            if (Math.Abs(copy - 0.5f) < 0.5f + 2 * height * size.Y / size.X)
                Add(line, stroke with { Area = new Box(MathF.Round(copy * size.X), MathF.Round(y * size.Y), 0, MathF.Round(height * size.Y)) });
        }
    }

    /// <summary>
    /// A prop from the atlas goes before another asset of that name. This looks at the assets
    /// present now, so props must be added before painting.
    /// </summary>
    private string Resolve(string name) => pack.Assets.ContainsKey($"{PaintingStep.PropAtlas}/{name}") ? $"{PaintingStep.PropAtlas}/{name}" : name;

    private void Add(RecipeLine line, Brushstroke stamp)
    {
        // The check comes before the stroke is added, so the first line to use a sprite records
        // the reference and later ones do not repeat it.
        if (!strokes.Exists(stroke => stroke.Sprite == stamp.Sprite)) pack.Refer(line.Origin, $"asset:{stamp.Sprite}");
        strokes.Add(stamp);
    }

    /// <summary>
    /// Reaches two pixels past both sides, so that the soft edges there stay out of sight.
    /// </summary>
    private void Gradient(float bottom, float top, Rgba below, Rgba above) =>
        strokes.Add(new Brushstroke(above, below, Box.Between(new Vector2(-2, bottom * size.Y), new Vector2(size.X + 2, top * size.Y))));

    private void Between(Func<float, float> bottom, Func<float, float> top, Rgba colour)
    {
        // Samples run from one step before the left side to one step past the right, rounded to
        // quarter pixels.
        IEnumerable<Vector2> Along(Func<float, float> edge)
        {
            var points = Enumerable.Range(-1, OutlinePoints + 3)
                .Select(i => (float)i / OutlinePoints)
                .Select(x => Vector2.Round(new Vector2(x, edge(x)) * size * 4) / 4).ToList();
            // A level edge, such as the foot of a ridge, needs just its two ends.
            return points.TrueForAll(point => point.Y == points[0].Y) ? [points[0], points[^1]] : points;
        }

        // The top runs left to right and the bottom back again, which makes one closed outline.
        strokes.Add(new Brushstroke(colour, Outline: [.. Along(top), .. Along(bottom).Reverse()]));
    }

    /// <summary>A skyline from 0 to 1 over x. It is made of whole waves, so its two ends meet.</summary>
    private Func<float, float> Profile(float waves, bool peaks)
    {
        // At least one wave remains however narrow the picture. Nine waves in a square one become
        // 5, with finer ripples of 11 and 21.
        var lowest = Math.Max(1, Maths.RoundToInt(waves * Breadth));
        (int Waves, float Share, float Phase)[] ripples =
            [(lowest, 0.58f, rng.Value), (lowest * 2 + 1, 0.3f, rng.Value), (lowest * 4 + 1, peaks ? 0.12f : 0.05f, rng.Value)];
        // The phases were drawn above, not in here, so the same x gives the same height each time.
        return x => ripples.Sum(ripple =>
        {
            var turn = x * ripple.Waves + ripple.Phase;
            // Peaks use a triangle wave with sharp tips, whose shares add up to 1; the smooth sine
            // form reaches 0.93 at most.
            return ripple.Share * (peaks ? Math.Abs(2 * (turn - MathF.Floor(turn)) - 1) : 0.5f + 0.5f * MathF.Sin(turn * MathF.Tau));
        });
    }
}
