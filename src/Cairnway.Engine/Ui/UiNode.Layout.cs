namespace Cairnway.Engine.Ui;

public sealed partial class UiNode
{
    // A layout moves its children's anchors, so it notes first which ways they were stretched, and by how much less.
    private Fit stretched;
    private Vector2 stretchDelta;

    /// <summary>Left alone by a layout on the parent.</summary>
    public bool Loose { get; set; }

    /// <summary>Lays out everything at and below this node at once, instead of at the end of the frame.</summary>
    public void LayOutNow()
    {
        UiScene.LayOut(this);
        UiScene.Invalidate(this);
    }

    internal void Arrange()
    {
        var layout = Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.Arrange();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode { Active: true } child && (layout is null || child.Loose)) child.Arrange();
        }

        foreach (var component in Components) (component as Widget)?.OnLaidOut();
    }

    internal void JoinLayout()
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (AnchorMin[axis] == AnchorMax[axis]) continue;
            stretched |= axis == 0 ? Fit.Width : Fit.Height;
            stretchDelta = stretchDelta.WithElement(axis, SizeDelta[axis]);
        }

        AnchorMin = AnchorMax = Vector2.UnitY;
    }

    internal void LeaveLayout() => stretched = Fit.None;

    /// <summary>Whether a layout decides this node's extent along an axis.</summary>
    internal bool Grows(int axis)
    {
        if (!stretched.Covers(axis)) return false;
        foreach (var component in Components)
        {
            if (component is Widget widget && widget.SelfSized.Covers(axis)) return false;
        }

        return true;
    }

    internal void Grow(int axis, float room) => SizeDelta = SizeDelta.WithElement(axis, room + stretchDelta[axis]);

    internal void FitTo(Fit fit, Vector2 content)
    {
        if (fit.Covers(0) && Width != content.X) Width = content.X;
        if (fit.Covers(1) && Height != content.Y) Height = content.Y;
    }
}
