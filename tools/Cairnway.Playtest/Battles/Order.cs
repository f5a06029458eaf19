namespace Cairnway.Playtest;

/// <summary>What a unit is to do with its action: the cell to stand on, and the cell to strike from there, if any.</summary>
public sealed record Order(MapUnit Unit, MapGrid Stand, MapGrid? Target);
