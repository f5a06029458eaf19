namespace Cairnway.Engine.Graphics;

/// <summary>The margins of a sprite that keep their size when it is sliced.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
