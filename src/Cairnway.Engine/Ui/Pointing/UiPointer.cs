namespace Cairnway.Engine.Ui;

/// <summary>Where the pointer is, and how far it just moved, in screen pixels with y up.</summary>
public readonly record struct UiPointer(Vector2 Position, Vector2 Delta)
{
    /// <summary>The position in design units, from the centre of the screen.</summary>
    public Vector2 UiPosition => UiSpace.FromScreen(Position);
}
