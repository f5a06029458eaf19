/*
 * Places an outfit's joints on a rig, paints its parts into cutouts and can draw the standing
 * figure as SVG. The constructor works in a fixed order: PlaceBone fills scales from parent to
 * child, Paint uses those scales, and the resolved pose fills transforms. Bounds, Markup and
 * Square read the transforms afterwards to bring each piece from its bone's space into the
 * figure's.
 */
using SkiaSharp;

namespace Cairnway.Pack;

/// <summary>An outfit put on its rig: the joints in their stance, and the painted pieces from back to front.</summary>
internal sealed class Puppet
{
    public const string StanceClip = "stance";
    private const float FarShade = 0.2f;

    /// <summary>
    /// The full scale of each joint, its parents' included, by bone index.
    /// </summary>
    private readonly float[] scales;
    private readonly Matrix3x2[] transforms;

    public Puppet(Outfit outfit, Rig rig, PartLibrary library)
    {
        scales = new float[rig.Bones.Count];
        // Relies on the rig listing parents first: PlaceBone reads the parent's entry in scales
        // while filling its own.
        Bones = [.. rig.Bones.Select((_, index) => PlaceBone(index, outfit, rig))];
        Pieces = Paint(outfit, rig, library);
        transforms = new Matrix3x2[Bones.Length];
        new Pose(Bones, new float[Pose.SizeFor(Bones)]).Resolve(transforms);
    }

    public Bone[] Bones { get; }

    public List<(int Bone, Cutout Cutout)> Pieces { get; }

    /// <summary>The box round the standing figure.</summary>
    public SKRect Bounds => Shown.Select(piece => Matrix(piece.Bone).MapRect(piece.Cutout.Bounds)).Aggregate(SKRect.Union);

    /// <summary>The SVG elements of the standing figure.</summary>
    public string Markup => string.Concat(Shown.Select(piece =>
    {
        // Matrix3x2 lists its numbers in the order that SVG's matrix() takes them, so none change
        // places here.
        var m = transforms[piece.Bone];
        return $"<g transform=\"matrix({m.M11:0.###} {m.M12:0.###} {m.M21:0.###} {m.M22:0.###} {m.M31:0.#} {m.M32:0.#})\">"
            + $"{piece.Cutout.Markup}</g>";
    }));

    /// <summary>
    /// Pieces on hidden bones stay in Pieces, for a clip may reveal them, but they neither widen
    /// the bounds nor appear in the still picture.
    /// </summary>
    private IEnumerable<(int Bone, Cutout Cutout)> Shown => Pieces.Where(piece => Bones[piece.Bone].Alpha > 0);

    /// <summary>A square on a bone, in the figure's space.</summary>
    public SKRect Square(int bone, Vector2 centre, float size)
    {
        var middle = Vector2.Transform(centre * scales[bone], transforms[bone]);
        size *= scales[bone];
        return SKRect.Create(middle.X - size / 2, middle.Y - size / 2, size, size);
    }

    private SKMatrix Matrix(int bone)
    {
        var m = transforms[bone];
        // SKMatrix is filled row by row for column vectors, while Matrix3x2 is meant for row
        // vectors, so M12 and M21 change places.
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    // A joint's scale is painted into its pieces and not left to the bone, so that every outline is equally thick.
    private Bone PlaceBone(int index, Outfit outfit, Rig rig)
    {
        var bone = rig.Bones[index];
        var (position, scale, turn) = (bone.Position, 1f, 0f);
        // A part's joint line replaces the rig's position and sets the scale, which is 1 if the
        // line has no fifth word. When several lines name the joint, the last one holds.
        foreach (var line in outfit.Lines.Where(line => line[0] == "joint" && rig.IndexOf(line[1], line) == index))
            (position, scale) = (new Vector2(line.Number(2), line.Number(3)), line.Words.Length > 4 ? line.Number(4) : 1);
        // Nudges build on that result, and several on one joint combine: offsets and turns add up,
        // scales multiply.
        foreach (var nudge in outfit.Nudges.Where(nudge => rig.IndexOf(nudge.Bone ?? "", nudge.Line) == index))
            (position, scale, turn) = (position + nudge.Offset, scale * nudge.Scale, turn + nudge.Turn);

        var stance = rig.Clip(StanceClip, outfit.Variants).Tracks;
        // The first value of a stance track is used, and a channel without a track counts as 0.
        float Stance(Channel channel) => stance.GetValueOrDefault((index, channel))?.Curve.Values[0] ?? 0;

        var parent = rig.Bones.FindIndex(other => other.Name == bone.Parent);
        var inherited = parent < 0 ? 1 : scales[parent];
        // A joint's own scale enlarges its pieces, pivot and children, but not its distance from
        // its parent. With 1.2 on a parent of 1.5 the pieces are painted at 1.8, while the
        // position is multiplied by 1.5.
        scales[index] = scale * inherited;
        return new Bone(parent, (position + new Vector2(Stance(Channel.X), Stance(Channel.Y))) * inherited,
            bone.Pivot * scales[index], turn + Stance(Channel.Turn), bone.Hidden ? 0 : 1);
    }

    private List<(int, Cutout)> Paint(Outfit outfit, Rig rig, PartLibrary library)
    {
        var palette = new Palette(outfit.Settings);
        var pieces = new SortedDictionary<(int Depth, int Bone), Cutout>();
        foreach (var part in outfit.Parts)
        {
            foreach (var stroke in library.Strokes(part, palette))
            {
                var bone = rig.IndexOf(stroke.Bone ?? throw part.Line.Fault($"{part.Name} needs an @bone"), part.Line);
                // Strokes of the same depth and bone share one cutout. The dictionary sorts by
                // depth and then by bone index, which gives the order from back to front.
                var key = (stroke.Depth ?? rig.Bones[bone].Depth, bone);
                if (!pieces.TryGetValue(key, out var cutout)) pieces[key] = cutout = new Cutout();
                stroke.PaintOn(cutout, scales[bone], rig.Bones[bone].Far ? FarShade : 0);
            }
        }
        return [.. pieces.Select(piece => (piece.Key.Bone, piece.Value))];
    }
}
