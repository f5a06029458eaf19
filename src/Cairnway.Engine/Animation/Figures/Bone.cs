namespace Cairnway.Engine.Animation;

/// <summary>
/// A joint at rest, in the drawing's own space (y down, degrees clockwise). It sits at <c>Position</c> on its parent, which
/// comes earlier in the list (-1 for the root), and turns about <c>Pivot</c>.
/// </summary>
public sealed record Bone(int Parent, Vector2 Position, Vector2 Pivot, float Turn = 0, float Alpha = 1);
