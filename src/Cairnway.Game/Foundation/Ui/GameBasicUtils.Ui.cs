namespace Cairnway.Game.Foundation;

public static partial class GameBasicUtils
{
    /// <summary>Returns every child to the pool, last first.</summary>
    public static void RemoveAllChild(Node mParent, int maxCacheCount)
    {
        foreach (var child in mParent.Children.Reverse().ToList())
        {
            ResourceManager.Current.RecyclePrefab(child, maxCacheCount, false);
        }
    }

    /// <summary>Where a node lies on the top screen: a widget as it is, an object of the world as a camera sees it.</summary>
    public static Vector2 GetUiPosByCanvasPos(Camera? worldCamera, Node rectTransform)
    {
        var point = worldCamera is null || rectTransform is UiNode
            ? rectTransform.Position
            : UiSpace.FromWorld(worldCamera, rectTransform.Position);
        return UIManager.Current.GetTopUICanvas()?.Node.ToLocal(point) ?? Vector2.Zero;
    }

    /// <summary>Where a point of the world, as a camera sees it, lies inside a widget.</summary>
    public static Vector2 GetAnchorPosByWorldPos(Camera worldCamera, UiNode rectTransform, Vector2 worldPos) =>
        rectTransform.ToLocal(UiSpace.FromWorld(worldCamera, worldPos));
}
