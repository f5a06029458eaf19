namespace Cairnway.Engine.Graphics;

/// <summary>Where a partly filled sprite starts. The two sweeps start at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
