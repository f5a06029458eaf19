namespace Cairnway.Engine.Graphics;

/// <summary>The two kinds of lettering; the machine's fonts decide what they look like.</summary>
public enum FontFace
{
    Sans,
    Serif,
}
