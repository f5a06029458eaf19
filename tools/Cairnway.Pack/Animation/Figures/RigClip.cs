namespace Cairnway.Pack;

/// <summary>
/// A clip as its rig declares it: <c>Keys</c> are the times its tracks share, <c>Hit</c> the one at which a blow lands.
/// </summary>
internal sealed record RigClip(float Length, float Hit, float[] Keys, Dictionary<(int Bone, Channel Channel), BoneTrack> Tracks)
{
    public FigureClip Pack() => new(Length, [.. Tracks.Values]);
}
