namespace Cairnway.Engine.Ui;

/// <summary>A component of the user interface. It lives on a <see cref="UiNode"/>.</summary>
public abstract class Widget : Component
{
    public UiNode Rect => Node.AsUi();

    /// <summary>Whether the pointer ends its search here, instead of reaching what lies behind.</summary>
    protected internal virtual bool StopsPointer => false;

    /// <summary>The directions in which it decides its node's size.</summary>
    internal virtual Fit SelfSized => Fit.None;

    /// <summary>Changes how the node and everything below it is drawn.</summary>
    protected internal virtual void Shade(Painter painter, Box bounds, ref Rgba tint)
    {
    }

    protected internal virtual void Draw(Painter painter, Box bounds, Rgba tint)
    {
    }

    /// <summary>Everything below the node has its size and place.</summary>
    protected internal virtual void OnLaidOut()
    {
    }

    /// <summary>Passes on the new value of a property that bears on layout.</summary>
    private protected T Relaid<T>(T value)
    {
        if (IsAttached) UiScene.Invalidate(Rect);
        return value;
    }
}
