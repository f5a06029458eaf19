namespace Cairnway.Engine.Input;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,
}
