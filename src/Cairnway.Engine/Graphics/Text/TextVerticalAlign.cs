namespace Cairnway.Engine.Graphics;

/// <summary>Where a text sits between the top and the bottom of its box.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
