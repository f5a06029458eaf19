namespace Cairnway.Engine.Graphics;

/// <summary>A component that draws its part of the tree over the world, such as a canvas of widgets.</summary>
public interface IScreenLayer
{
    /// <summary>Higher orders draw later; equal ones in tree order.</summary>
    int Order { get; }

    /// <summary>False for a nested layer that its parent layer draws in place.</summary>
    bool Sorts => true;

    /// <summary>From the space of its nodes' world matrices to screen pixels, y up.</summary>
    Matrix3x2 ToScreen { get; }

    /// <summary>
    /// True while the layer paints every pixel of a screen of this size opaquely, so that what lies below it cannot show.
    /// </summary>
    bool Hides(Vector2 screen) => false;

    void Draw(Painter painter);
}
