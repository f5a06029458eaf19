namespace Cairnway.Engine.Animation;

/// <summary>A cut-out pinned to a bone; <c>Art</c> is an index into the model's drawings.</summary>
public sealed record FigurePiece(int Bone, int Art);
