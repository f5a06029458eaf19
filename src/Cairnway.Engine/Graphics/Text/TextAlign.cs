namespace Cairnway.Engine.Graphics;

/// <summary>Where each line of a text sits across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
