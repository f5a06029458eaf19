namespace Cairnway.Engine.Animation;

/// <summary>
/// One channel of one bone over a clip; the curve's time runs from 0 to 1, and <c>Lag</c> shifts it round the loop.
/// </summary>
public sealed record BoneTrack(int Bone, Channel Channel, Curve Curve, float Lag = 0);
