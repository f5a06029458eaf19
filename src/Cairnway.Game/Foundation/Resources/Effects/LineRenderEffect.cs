namespace Cairnway.Game.Foundation;

/// <summary>A beam between two points, with an optional decoration at each end.</summary>
public sealed class LineRenderEffect : Component
{
    public Node? startEffect;
    public Node? endEffect;

    public void SetStartPosition(Vector2 pos) => SetEnd(0, startEffect, pos);

    public void SetEndPosition(Vector2 pos) => SetEnd(1, endEffect, pos);

    private void SetEnd(int point, Node? decoration, Vector2 pos)
    {
        Node.Require<LineView>().SetPoint(point, pos);
        decoration?.LocalPosition = pos;
    }
}
