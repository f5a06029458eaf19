namespace Cairnway.Engine.Graphics;

/// <summary>Sprites on a square grid. The bottom left corner of cell (0, 0) is the node's origin.</summary>
public sealed class TileMap : WorldView
{
    // A unit's feet stand exactly on the lower edge of its cell, where rounding could drop them into the cell below.
    private const float EdgeAllowance = 1e-3f;

    private readonly Dictionary<Coord, Sprite> tiles = [];
    private readonly Dictionary<Coord, float> scales = [];

    public float CellSize { get; set; } = 1.76f;

    /// <summary>The point of a cell, as a share of its size, where its tile is held.</summary>
    public float TileAnchor { get; set; } = 0.5f;

    public int Count => tiles.Count;

    public Sprite? GetTile(Coord cell) => tiles.GetValueOrDefault(cell);

    /// <summary>Puts a tile on a cell at its full size, or clears the cell.</summary>
    public void SetTile(Coord cell, Sprite? tile)
    {
        scales.Remove(cell);
        if (tile is null) tiles.Remove(cell);
        else tiles[cell] = tile;
    }

    public float GetTileScale(Coord cell) => scales.GetValueOrDefault(cell, 1);

    public void SetTileScale(Coord cell, float scale) => scales[cell] = scale;

    public void Clear()
    {
        tiles.Clear();
        scales.Clear();
    }

    public Coord WorldToCell(Vector2 world)
    {
        var cell = Node.ToLocal(world) / CellSize + new Vector2(EdgeAllowance);
        return new Coord(Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    /// <summary>The world position of a cell's anchor point.</summary>
    public Vector2 CellToWorld(Coord cell) => Node.ToWorld(AnchorOf(cell));

    public override void Draw(Painter painter)
    {
        painter.Material = Material ?? painter.Material;
        var grid = painter.Transform;
        foreach (var (cell, tile) in tiles)
        {
            painter.Transform =
                FromPixels * Matrix3x2.CreateScale(GetTileScale(cell)) * Matrix3x2.CreateTranslation(AnchorOf(cell)) * grid;
            painter.DrawSprite(tile, Color);
        }
    }

    private Vector2 AnchorOf(Coord cell) => (cell.ToVector() + new Vector2(TileAnchor)) * CellSize;
}
