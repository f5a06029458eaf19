/*
 * Does the geometry of upright rectangles as immutable values, each operation returning a new box.
 * Overlaps rests on Intersect and IsEmpty, and Transform on Around.
 */
namespace Cairnway.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Box(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Box Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All four edges count as inside, whereas boxes that only share an edge do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Box other) => !Intersect(other).IsEmpty;

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 2 and 5 to 6 give 2 - 5 = -3, which is cut to a width of 0.
        return new Box(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Box Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        // Each side adds its extent on both axes: 4 by 2 turned by 90 degrees reaches 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
