/*
 * Holds a node's placement relative to its parent and works out the world placement on each read
 * by recursing up the Parent chain, so a moved ancestor shows at once. Points pass through
 * WorldMatrix or its inverse, while WorldScale and WorldRotation are a product and a sum kept
 * apart from it.
 */
namespace Cairnway.Engine.Scene;

public partial class Node
{
    public virtual Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(Rotation * Maths.DegreesToRadians);
            var position = LocalPosition;
            // Points are row vectors: with Rotation 90 and Scale (2, 1), the point (1, 0) lands
            // about (0, 2) from LocalPosition.
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; its origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void PlaceInWorld(Vector2 position, Vector2 scale, float rotation)
    {
        var inherited = Parent?.WorldScale ?? Vector2.One;
        // Scale stays as it was under a parent flattened on either axis, since dividing by zero
        // gives no usable number.
        if (inherited.X != 0 && inherited.Y != 0) Scale = scale / inherited;
        Rotation = rotation - (Parent?.WorldRotation ?? 0);
        Position = position;
    }
}
