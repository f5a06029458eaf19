/*
 * Keeps the stack of open screens and derives drawing order from depth in it. RemoveUI takes a
 * screen off the stack, brings back what it covered, closes it and renumbers the rest. Screens on
 * topCanvasStack are removed separately and get no order here.
 */
namespace Cairnway.Game.Foundation;

public sealed partial class UIManager
{
    /// <summary>
    /// Pops dead screens until a live one is on top, so asking can change the stack.
    /// </summary>
    public UICanvas? GetTopUICanvas()
    {
        while (canvasStack.TryPeek(out var top))
        {
            if (top.IsAlive) return top;
            canvasStack.Pop();
        }

        return null;
    }

    /// <summary>Whether the top screen is of the class with this name.</summary>
    public bool CheckCurrentUI(string canvasName) => GetTopUICanvas()?.GetClassName() == canvasName;

    public bool IsExits2TopCanvas() => topCanvasStack.Count > 0;

    /// <summary>Drops the screens that were destroyed without being closed.</summary>
    public void ClearCanvasStack() => Drop(canvasStack, canvas => !canvas.IsAlive);

    public void HideOtherCanvas(UICanvas canvas, bool checkIgnoreHide)
    {
        foreach (var other in canvasStack.Where(other => other != canvas && other.IsAlive).ToList())
        {
            // A screen that ignores hiding is also shown again if it was inactive.
            if (!checkIgnoreHide || !other.ignoreHide) other.Hide();
            else if (!other.Node.Active) other.Show();
        }
    }

    public void RemoveUI(UICanvas? ui, bool isDestroyCache = false)
    {
        if (!ui.IsLive()) return;
        // Must be read before the drop, after which another screen is on top.
        var wasOnTop = ui == GetTopUICanvas();
        Drop(canvasStack, canvas => canvas == ui || !canvas.IsAlive);
        if (GetTopUICanvas() is not { } top)
        {
            ResetMask();
        }
        else if (wasOnTop)
        {
            // If the new top screen hides those below it, it alone is shown; otherwise the whole
            // stack is.
            if (ui.hideUIBelow) Array.ForEach(top.hideUIBelow ? [top] : canvasStack.ToArray(), canvas => canvas.Show());
            top.OnReview();
        }

        ui.Close(0, isDestroyCache);
        RefreshSortingOrder();
    }

    public void RemoveTopCanvasUi(UICanvas? ui, bool isDestroyCache = false)
    {
        if (ui is null) return;
        Drop(topCanvasStack, canvas => canvas == ui);
        ui.Close(0, isDestroyCache);
    }

    /// <summary>
    /// Each screen is popped before RemoveSelf, so RemoveUI does not find it on top and the screens
    /// beneath are not shown or reviewed on the way.
    /// </summary>
    public void RemoveAllUICanvas()
    {
        while (canvasStack.TryPop(out var canvas)) canvas.IfLive()?.RemoveSelf();
        RefreshSortingOrder();
        ResetMask();
        ResetShield();
    }

    public void RefreshSortingOrder()
    {
        ClearCanvasStack();
        // With three screens the top one gets 3 * OrderStep and the bottom one OrderStep; the
        // shield lies a step above the top and the mask just under it.
        var order = OrderStep * canvasStack.Count;
        shieldCanvas.Order = order + OrderStep;
        maskCanvas.Order = order - 1;
        foreach (var canvas in canvasStack)
        {
            canvas.SetSortingOrder(order);
            foreach (var widget in canvas.Node.GetAllInChildren<UIComponent>()) widget.SetSortingOrder(order);
            order -= OrderStep;
        }
    }

    /// <summary>Lifts a part of a screen over the rest of it.</summary>
    public void SetComponentOrder(UiLayer canvas, Node? ui, int addOrder) =>
        ui.IfLive()?.GetOrAdd<UiLayer>().Order = canvas.Order + addOrder;

    public void ResetMask() => maskCanvas.Node.Active = false;

    private static void Drop(Stack<UICanvas> stack, Func<UICanvas, bool> unwanted)
    {
        // A stack enumerates from the top, so the kept screens are reversed before pushing.
        // Dropping B from C, B, A pushes A, then C, and C stays on top.
        var kept = stack.Where(canvas => !unwanted(canvas)).Reverse().ToList();
        stack.Clear();
        kept.ForEach(stack.Push);
    }
}
