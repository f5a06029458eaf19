namespace Cairnway.Engine.Animation;

/// <summary>One look of a figure: its size, the half width of its shadow, its joints and its pieces from back to front.</summary>
public sealed record FigureSkin(float Scale, float Shadow, Bone[] Bones, FigurePiece[] Pieces);
