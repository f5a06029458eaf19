namespace Cairnway.Engine.Animation;

/// <summary>One animation of a figure, <c>Length</c> seconds long.</summary>
public sealed record FigureClip(float Length, BoneTrack[] Tracks);
