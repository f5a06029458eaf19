namespace Cairnway.Engine;

/// <summary>A pair of integers: a cell of a grid, or a step between cells. Y points up.</summary>
public readonly record struct Coord(int X, int Y)
{
    public static Coord Zero => default;

    public static Coord Up => new(0, 1);

    public static Coord Down => new(0, -1);

    public static Coord Left => new(-1, 0);

    public static Coord Right => new(1, 0);

    public static Coord operator +(Coord a, Coord b) => new(a.X + b.X, a.Y + b.Y);

    public static Coord operator -(Coord a, Coord b) => new(a.X - b.X, a.Y - b.Y);

    public static Coord operator -(Coord step) => new(-step.X, -step.Y);

    public static Coord operator *(Coord step, int times) => new(step.X * times, step.Y * times);

    /// <summary>The number of orthogonal steps to another cell.</summary>
    public int DistanceTo(Coord other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    /// <summary>The step of at most one cell on each axis that leads toward another cell.</summary>
    public Coord StepToward(Coord other) => new(Math.Sign(other.X - X), Math.Sign(other.Y - Y));

    public Vector2 ToVector() => new(X, Y);

    public override string ToString() => $"({X}, {Y})";
}
