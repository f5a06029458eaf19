/*
 * Keeps a path's ends as plain public fields, which the save stores; the properties rebuild
 * vectors and coordinates from them on each read.
 */
namespace Cairnway.Game.Foundation;

/// <summary>A path between two nodes of a run's map.</summary>
public sealed class TravelPathData
{
    /// <summary>
    /// Loading requires every field here, so adding or renaming one makes existing saves that hold
    /// paths unreadable.
    /// </summary>
    public int index;
    public bool passable;
    public float startPosX;
    public float startPosY;
    public float endPosX;
    public float endPosY;
    public int startCoordX;
    public int startCoordY;
    public int endCoordX;
    public int endCoordY;

    public Vector2 StartPos => new(startPosX, startPosY);

    public Vector2 EndPos => new(endPosX, endPosY);

    public Coord StartCoord => new(startCoordX, startCoordY);

    public Coord EndCoord => new(endCoordX, endCoordY);
}
