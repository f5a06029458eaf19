namespace Cairnway.Pack;

/// <summary>
/// A bone as its rig declares it. What hangs on a far bone is painted darker; a hidden one shows only when a clip says so.
/// </summary>
internal sealed record RigBone(string Name, string? Parent, int Depth, Vector2 Position, Vector2 Pivot, bool Far, bool Hidden);
