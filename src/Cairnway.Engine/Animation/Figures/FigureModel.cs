namespace Cairnway.Engine.Animation;

/// <summary>
/// A packed figure: its clips, its skins and the SVG drawings that they share. Immutable, and shared by all who show it.
/// </summary>
public sealed record FigureModel(Dictionary<string, FigureClip> Clips, Dictionary<string, FigureSkin> Skins, string[] Art)
{
    public const string AssetPrefix = "Figure_";
    public const string DefaultSkin = "default";
    public const string IdleClip = "idle";

    /// <summary>How many units of a drawing make one world unit.</summary>
    public const float ArtPerUnit = 88;

    /// <summary>The box about the feet, in world units, that no clip of any figure leaves.</summary>
    public static readonly Box Reach = new(-3.5f, -1, 7, 5.5f);

    private const float CrossFadeSeconds = 0.1f;
    private const float ShadowFlatness = 0.28f;
    private static readonly Rgba ShadowColor = new(0.11f, 0.09f, 0.07f, 0.3f);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Sprite?[] sprites = new Sprite?[Art.Length];

    // Figures of one kind share most of their parts.
    public string[] Art { get; init; } = SharedArt.Once(Art);

    public FigureSkin SkinOrDefault(string name) => Skins.GetValueOrDefault(name) ?? Skins[DefaultSkin];

    /// <summary>The box round the figure standing at rest, facing right, feet at the origin, in world units.</summary>
    public Box Stance(FigureSkin skin)
    {
        var pose = new Pose(skin.Bones, stackalloc float[Pose.SizeFor(skin.Bones)]);
        Span<Matrix3x2> transforms = stackalloc Matrix3x2[skin.Bones.Length];
        pose.Resolve(transforms);
        var size = skin.Scale / ArtPerUnit;
        var toWorld = Matrix3x2.CreateScale(size, -size);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in skin.Pieces)
        {
            if (pose.Alpha(piece.Bone) <= 0) continue;
            var sprite = sprites[piece.Art] ??= SharedArt.Of(Art[piece.Art]);
            var box = new Box(-sprite.Pivot * sprite.Size, sprite.Size).Transform(FlipY * transforms[piece.Bone] * toWorld);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        return min.X > max.X ? default : Box.Between(min, max);
    }

    /// <summary>Draws the figure facing right, feet at the origin, in world units, fading over from the previous clip.</summary>
    public void Draw(Painter painter, FigureSkin skin, Playback playing, Playback? previous, double time, Rgba tint, bool shadow)
    {
        var pose = new Pose(skin.Bones, stackalloc float[Pose.SizeFor(skin.Bones)]);
        pose.Apply(playing, time);
        if (previous is { } old && (float)(time - playing.Start) is >= 0 and < CrossFadeSeconds and var age)
        {
            var oldPose = new Pose(skin.Bones, stackalloc float[Pose.SizeFor(skin.Bones)]);
            oldPose.Apply(old, time);
            pose.BlendToward(oldPose, 1 - age / CrossFadeSeconds);
        }

        var alpha = tint.A * pose.Alpha(0);
        if (alpha <= 0) return;
        Span<Matrix3x2> transforms = stackalloc Matrix3x2[skin.Bones.Length];
        pose.Resolve(transforms);

        using var group = painter.Group(alpha, Reach);
        var size = skin.Scale / ArtPerUnit;
        var toScreen = Matrix3x2.CreateScale(size, -size) * painter.Transform;
        if (shadow)
        {
            painter.Transform = toScreen;
            var radius = new Vector2(skin.Shadow, skin.Shadow * ShadowFlatness);
            painter.FillEllipse(Box.Around(new Vector2(transforms[0].M31, 0), radius * 2), ShadowColor);
        }
        foreach (var piece in skin.Pieces)
        {
            var opacity = piece.Bone == 0 ? 1 : pose.Alpha(piece.Bone);
            if (opacity <= 0) continue;
            painter.Transform = FlipY * transforms[piece.Bone] * toScreen;
            painter.DrawSprite(sprites[piece.Art] ??= SharedArt.Of(Art[piece.Art]), tint with { A = opacity });
        }
    }
}
