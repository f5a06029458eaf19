using System.Runtime.InteropServices;

namespace Cairnway.Engine.Graphics;

/// <summary>A large picture pasted together from flat shapes and small sprites, back to front. It loads as a sprite.</summary>
public sealed record Painting(Vector2 Size, IReadOnlyList<Brushstroke> Strokes)
{
    public const string Extension = ".painting";

    private static readonly Vector2 SoftEdge = new(2);

    public static Painting Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return new Painting(Read<Vector2>(1)[0], [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadStroke())]);

        // Thousands of strokes paste a few hundred sprites: each name is held once.
        Brushstroke ReadStroke() => new(
            Read<Rgba>(1)[0], Read<Rgba>(1)[0], Read<Box>(1)[0],
            reader.ReadString() is { Length: > 0 } sprite ? string.Intern(sprite) : null,
            reader.ReadBoolean(), reader.ReadInt32() is > 0 and var corners ? Read<Vector2>(corners) : null);

        T[] Read<T>(int count) where T : struct
        {
            var values = new T[count];
            reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
            return values;
        }
    }

    public byte[] Serialise()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(Size);
        writer.Write(Strokes.Count);
        foreach (var stroke in Strokes)
        {
            Write(stroke.Color, stroke.Second);
            Write(stroke.Area);
            writer.Write(stroke.Sprite ?? "");
            writer.Write(stroke.Flipped);
            writer.Write(stroke.Outline?.Length ?? 0);
            Write<Vector2>(stroke.Outline);
        }

        return bytes.ToArray();

        void Write<T>(params ReadOnlySpan<T> values) where T : struct => writer.Write(MemoryMarshal.AsBytes(values));
    }

    public Sprite ToSprite(string name) => Sprite.FromDrawing(name, Size, painter =>
    {
        foreach (var stroke in Strokes) stroke.Draw(painter);
    }, inked: Inked);

    /// <summary>The part of the sheet that the strokes reach, and a little more for their soft edges.</summary>
    private Box Inked()
    {
        var (low, high) = (Size, Vector2.Zero);
        foreach (var reach in Strokes.Select(stroke => stroke.Reach))
        {
            (low, high) = (Vector2.Min(low, reach.Min), Vector2.Max(high, reach.Max));
        }

        low = Vector2.Max(low - SoftEdge, Vector2.Zero);
        high = Vector2.Min(high + SoftEdge, Size);
        return high.X > low.X && high.Y > low.Y ? Box.Between(low, high) : new Box(Vector2.Zero, Size);
    }
}
