using Cairnway.Engine;

namespace Cairnway.Pack;

// Everything that lies flat: the land, the trail across it and the lines of the board.
internal sealed partial class GroundDresser
{
    /// <summary>Long outlines are cut into stretches, so that only those in view are drawn.</summary>
    private const float Stretch = 8;
    private const float OutlineStep = 0.4f;

    private readonly float trailPhase = seed * 2.399f % MathF.Tau;

    private float TrailMiddle(float x) =>
        board.Height * (0.48f + 0.2f * MathF.Sin(x * 0.21f + trailPhase)) + 0.35f * MathF.Sin(x * 0.57f + 2 * trailPhase);

    private float TrailHalfWidth(float x) => 0.8f + 0.14f * MathF.Sin(x * 0.8f + trailPhase) + 0.04f * MathF.Sin(x * 3.1f);

    private bool IsOnTrail(Vector2 point, float margin) =>
        Math.Abs(point.Y - TrailMiddle(point.X)) < TrailHalfWidth(point.X) + margin;

    private void PaintLand()
    {
        Band(Ink, _ => Horizon - 0.3f, x => Brow(x) + 0.04f);
        Band(kit.Light, _ => Horizon - 0.3f, Brow);
        Band(kit.Ground, _ => Horizon - 0.4f, x => Brow(x) - 0.1f);
        ground.Box(kit.Ground, new Box(-Endless, -Endless, 2 * Endless, Endless + Horizon - 0.25f));
        foreach (var spot in Spots(4.2f, 2.3f))
        {
            var scale = rng.Range(0.6f, 1.15f);
            var at = spot with { Y = Math.Min(spot.Y, Horizon - 0.2f - 1.25f * scale) };
            var tint = (rng.Value < 0.5f ? kit.Light : kit.Dark) + "88";
            ground.Sprite(GroundKit.Shared($"Patch{rng.Range(1, 4)}"), at, rng.Value < 0.5f ? scale : -scale, tint);
        }

        float Brow(float x) => Horizon + 0.08f * MathF.Sin(x * 0.6f + trailPhase) + 0.04f * MathF.Sin(x * 1.7f);
    }

    private void PaintTrail()
    {
        Band(kit.TrailEdge, x => TrailMiddle(x) - Verge(x + 1), x => TrailMiddle(x) + Verge(x));
        Band(kit.Trail, x => TrailMiddle(x) - TrailHalfWidth(x + 1), x => TrailMiddle(x) + TrailHalfWidth(x));
        foreach (var x in Steps(Left, Right, kit.TrailStep))
        {
            ground.Sprite(
                kit.Own(Pick(kit.TrailLitter)), new Vector2(x, TrailMiddle(x)) + Jitter(0.2f, 0.42f), rng.Range(0.75f, 1f));
        }

        float Verge(float x) => TrailHalfWidth(x) + 0.13f + 0.05f * MathF.Sin(x * 2.3f);
    }

    private void PaintLitter()
    {
        foreach (var spot in Spots(1.5f, 1.1f).Where(IsBare))
        {
            if (rng.Value < 0.24f) ground.Sprite(kit.Own(Pick(kit.Litter)), spot, rng.Range(0.75f, 1f));
            else ground.Sprite(GroundKit.Shared(Pick(kit.Texture)), spot, rng.Range(0.7f, 1f), kit.Tuft + "b0");
        }

        bool IsBare(Vector2 spot) => spot.Y < Horizon - 0.5f && !IsOnTrail(spot, margin: 0.3f);
    }

    /// <summary>Rules the board, dims what lies around it, and darkens the ground under every obstacle.</summary>
    private void PaintCells()
    {
        const float Line = 0.03f;
        const string Dim = Ink + "24";
        foreach (var x in Steps(0, board.Width + Line, Cell)) ground.Box(Dim, new Box(x - Line / 2, 0, Line, board.Height));
        foreach (var y in Steps(0, board.Height + Line, Cell)) ground.Box(Dim, new Box(0, y - Line / 2, board.Width, Line));

        // Below the board and beside it the dimming rises over a short way, ring by ring, so that it draws no line down a
        // wide screen beside the board.
        const int DimRings = 8;
        const float DimReach = 0.8f;
        const string DimRing = Ink + "05";
        for (var ring = 0; ring < DimRings; ring++)
        {
            var off = ring * DimReach / DimRings;
            ground.Box(DimRing, new Box(-Endless, -Endless, 2 * Endless, Endless - off));
            ground.Box(DimRing, new Box(-Endless, -off, Endless - off, board.Height + off));
            ground.Box(DimRing, new Box(board.Width + off, -off, Endless, board.Height + off));
        }
        ground.Fade(Ink + "00", Dim, new Box(-Endless, board.Height, 2 * Endless, 0.7f));

        foreach (var cell in picture.Cells.Where(cell => picture[cell] is BoardPicture.Low or BoardPicture.Tall))
        {
            ground.Box(Ink + "30", CellBox(cell).Inflate(-0.06f), 0.3f);
        }
    }

    /// <summary>Fills the area between two curves across the whole scene.</summary>
    private void Band(string colour, Func<float, float> lower, Func<float, float> upper)
    {
        foreach (var start in Steps(Left, Right, Stretch))
        {
            var along = Steps(start, start + Stretch + 1.5f * OutlineStep, OutlineStep).ToList();
            ground.Shape(colour, along.Select(x => new Vector2(x, upper(x)))
                .Concat(along.Select(x => new Vector2(x, lower(x))).Reverse()));
        }
    }

    /// <summary>One random point in each rectangle of that size, which strews evenly without a pattern.</summary>
    private List<Vector2> Spots(float width, float height) =>
    [
        .. from y in Steps(Bottom, Horizon, height)
           from x in Steps(Left, Right, width)
           select new Vector2(x, y) + Jitter(width * 0.45f, height * 0.45f),
    ];
}
