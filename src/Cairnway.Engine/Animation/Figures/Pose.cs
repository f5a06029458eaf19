namespace Cairnway.Engine.Animation;

/// <summary>Where every bone of a figure is at one moment. It lives on the stack for the length of one drawing.</summary>
public readonly ref struct Pose
{
    private const int Channels = (int)Channel.Alpha + 1;

    private readonly Bone[] bones;
    private readonly Span<float> values;

    /// <summary>The rest pose, kept in <paramref name="storage"/> of <see cref="SizeFor"/> floats.</summary>
    public Pose(Bone[] bones, Span<float> storage)
    {
        this.bones = bones;
        values = storage;
        values.Clear();
        for (var bone = 0; bone < bones.Length; bone++)
        {
            At(bone, Channel.ScaleX) = At(bone, Channel.ScaleY) = 1;
            At(bone, Channel.Alpha) = bones[bone].Alpha;
        }
    }

    public static int SizeFor(Bone[] bones) => bones.Length * Channels;

    public float Alpha(int bone) => At(bone, Channel.Alpha);

    public void Apply(Playback playback, double time)
    {
        var progress = playback.Progress(time);
        foreach (var track in playback.Clip.Tracks)
        {
            var lagged = progress - track.Lag;
            At(track.Bone, track.Channel) = track.Curve.Smooth(lagged < 0 ? lagged + 1 : lagged);
        }
    }

    public void BlendToward(Pose other, float share)
    {
        for (var i = 0; i < values.Length; i++) values[i] += (other.values[i] - values[i]) * share;
    }

    /// <summary>Works out, for each bone, the transform from its own space to the figure's.</summary>
    public void Resolve(Span<Matrix3x2> transforms)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            var local = Matrix3x2.CreateScale(At(i, Channel.ScaleX), At(i, Channel.ScaleY), bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Turn + At(i, Channel.Turn)), bone.Pivot)
                * Matrix3x2.CreateTranslation(bone.Position + new Vector2(At(i, Channel.X), At(i, Channel.Y)));
            transforms[i] = bone.Parent < 0 ? local : local * transforms[bone.Parent];
        }
    }

    private ref float At(int bone, Channel channel) => ref values[bone * Channels + (int)channel];
}
