namespace Cairnway.Playtest;

/// <summary>Something that a boss's ability should be seen to do. Its steps must be seen in their order.</summary>
internal sealed record SetPiece(string Name, params Func<Moment, bool>[] Steps);
