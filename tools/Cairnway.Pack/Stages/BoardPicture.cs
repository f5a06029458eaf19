using Cairnway.Engine;

namespace Cairnway.Pack;

/// <summary>A stage's board as it was drawn in text: one symbol a cell, the top row first, spaces ignored.</summary>
public sealed class BoardPicture
{
    public const char Open = '.';
    public const char Low = '#';
    public const char Tall = '^';
    public const char Pool = '~';
    public const char Deployment = '@';

    private readonly string[] lines;

    public BoardPicture(IEnumerable<string> drawn) => lines = [.. drawn.Select(line => line.Replace(" ", ""))];

    public int Width => lines[0].Length;

    public int Height => lines.Length;

    public bool IsRectangle => Height > 0 && Width > 0 && lines.All(line => line.Length == Width);

    /// <summary>The cells in reading order.</summary>
    public IEnumerable<Coord> Cells =>
        from row in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) select new Coord(x, Height - 1 - row);

    /// <summary>The symbol of a cell; everything around the board is open.</summary>
    public char this[Coord cell] =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height ? lines[Height - 1 - cell.Y][cell.X] : Open;

    public static bool IsTerrain(char symbol) => symbol is Open or Low or Tall or Pool or Deployment;

    /// <summary>The picture of a stage whose row lists its blocked cells itself.</summary>
    public static BoardPicture Of(int width, int height, ICollection<Coord> blocked) => new(
        from row in Enumerable.Range(1, height)
        select string.Concat(Enumerable.Range(0, width).Select(x => blocked.Contains(new Coord(x, height - row)) ? Low : Open)));

    public bool IsBlocked(Coord cell) => this[cell] is Low or Tall or Pool;

    public List<Coord> Find(char symbol) => [.. Cells.Where(cell => this[cell] == symbol)];
}
