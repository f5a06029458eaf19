namespace Cairnway.Engine.Animation;

/// <summary>A line shown at the foot of a movie between two moments.</summary>
public sealed record MovieCaption(float Start, float End, string Text);
