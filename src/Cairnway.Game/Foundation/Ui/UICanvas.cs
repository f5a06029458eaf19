namespace Cairnway.Game.Foundation;

/// <summary>A full screen on the stack of <see cref="UIManager"/>.</summary>
public class UICanvas : UIBase
{
    /// <summary>Runs on a click on the mask behind this screen.</summary>
    public Action? clickMask;

    public float maskAlpha;
    public bool haveMask;

    /// <summary>Stays visible under a screen that hides the others but respects this wish.</summary>
    public bool ignoreHide;

    /// <summary>This screen has hidden those below it.</summary>
    public bool hideUIBelow;

    private UiLayer? ownCanvas;

    public UiLayer canvas => ownCanvas ?? throw new InvalidOperationException($"{GetClassName()} was not opened as a screen.");

    public UiLayer GetCanvas() => canvas;

    public void SetCanvas() => ownCanvas = Node.GetOrAdd<UiLayer>();

    public int GetSortingOrder() => canvas.Order;

    public override void SetSortingOrder(int newOrder) => canvas.Order = newOrder;

    /// <summary>Changes places with the top screen in drawing order; the stack stays as it is.</summary>
    public virtual void SetSortingOrder2Top()
    {
        var topOrder = UIManager.OrderStep * UIManager.Current.canvasStack.Count;
        UIManager.Current.GetTopUICanvas()?.SetSortingOrder(topOrder - UIManager.OrderStep);
        SetSortingOrder(topOrder);
    }

    public void InitCanvasRect() => Rect.Stretch();

    /// <summary>The screen has become the top one again.</summary>
    public virtual void OnReview()
    {
        Node.Active = true;
        DealMask();
    }

    public virtual void RemoveSelf(bool isDestroyCache = false) => UIManager.Current.RemoveUI(this, isDestroyCache);

    public virtual void RemoveTopCanvas(bool isDestroyCache = false) => UIManager.Current.RemoveTopCanvasUi(this, isDestroyCache);

    /// <summary>Puts the shared mask behind this screen, or away if it has none.</summary>
    public void DealMask()
    {
        var mask = UIManager.Current.maskCanvas;
        mask.Node.GetInChildren<Picture>()?.Color = Rgba.Black.WithAlpha(maskAlpha);
        mask.Node.Active = haveMask;
        if (!haveMask) return;

        mask.Order = GetSortingOrder() - 1;
        var clicked = mask.Node.GetInChildren<Button>()?.Clicked;
        clicked?.Clear();
        clicked?.Add(OnClickMask);
    }

    public void CloseMask() => UIManager.Current.ResetMask();

    public void OnClickMask() => clickMask?.Invoke();

    public void HideUIBelow(bool checkIgnoreHide)
    {
        hideUIBelow = true;
        UIManager.Current.HideOtherCanvas(this, checkIgnoreHide);
    }
}
