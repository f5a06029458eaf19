namespace Cairnway.Engine.Graphics;

/// <summary>Puts a painter back as it was when the scope began.</summary>
public readonly struct PainterScope : IDisposable
{
    private readonly Painter painter;
    private readonly Painter.State state;

    internal PainterScope(Painter painter, Painter.State state)
    {
        this.painter = painter;
        this.state = state;
    }

    public void Dispose() => painter.Restore(state);
}
