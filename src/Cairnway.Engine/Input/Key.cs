namespace Cairnway.Engine.Input;

/// <summary>The keys that mean something apart from typing.</summary>
public enum Key
{
    Escape,
    Space,
    Tab,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1,
    F2,
    F3,
    F4,
    F5,
}
