namespace Cairnway.Engine.Input;

/// <summary>One thing the pointer did, in screen pixels with y up. <paramref name="Wheel"/> counts notches away from the user.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0);
