namespace Cairnway.Engine.Ui;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
