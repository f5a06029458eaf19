namespace Cairnway.Game.Foundation;

/// <summary>A pooled widget inside a screen.</summary>
public class UIComponent : UIBase
{
    /// <summary>The screen it belongs to; null if it was made outside of any.</summary>
    public UICanvas? canvas { get; private set; }

    public void SetCanvas() => canvas = Node.GetInParents<UICanvas>();

    public UICanvas? GetCanvas() => canvas;

    public int GetSortingOrder() => canvas?.GetSortingOrder() ?? 0;

    public UiGroup GetOrAddCanvasGroup() => Node.GetOrAdd<UiGroup>();

    public virtual void RemoveSelf(bool isDestroyCache = false) => Close(0, isDestroyCache);
}
