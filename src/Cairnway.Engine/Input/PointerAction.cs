namespace Cairnway.Engine.Input;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,

    /// <summary>A click of the other button, which neither drags nor presses widgets.</summary>
    SecondaryClick,
}
