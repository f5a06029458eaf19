namespace Cairnway.Engine.Ui;

/// <summary>How a sprite takes up a picture's rectangle.</summary>
public enum PictureMode
{
    /// <summary>To every edge; a sprite's border keeps its size.</summary>
    Stretch,

    /// <summary>As large as fits whole.</summary>
    Contain,

    /// <summary>As small as covers the rectangle; the rest is cut off.</summary>
    Cover,

    Tile,
}
