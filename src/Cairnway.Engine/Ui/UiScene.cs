namespace Cairnway.Engine.Ui;

/// <summary>Keeps the layers, and lays out what changed once a tick. A tick without changes costs two comparisons.</summary>
internal static class UiScene
{
    private static readonly List<UiNode> Stale = [];
    private static bool listening;
    private static bool arranging;
    private static bool hoverStale;
    private static Vector2 screenSize;

    static UiScene() => Statics.OnReset(() =>
    {
        Stale.Clear();
        Layers.Clear();
        listening = arranging = hoverStale = false;
    });

    /// <summary>The layers that are awake, in no order.</summary>
    public static List<UiLayer> Layers { get; } = [];

    /// <summary>Asks for the node's layer to be laid out, and for a fresh look at what the pointer is over.</summary>
    public static void Invalidate(UiNode node)
    {
        if (arranging || !node.IsActiveInTree) return;
        InvalidateHover();
        while (node.Parent is UiNode parent && node.Get<UiLayer>() is not { Sorts: true }) node = parent;
        if (!Stale.Contains(node)) Stale.Add(node);
    }

    public static void InvalidateHover()
    {
        hoverStale = true;
        if (listening) return;
        listening = true;
        Pointer.ForWidgets.Add(PointerRouter.Hear);
        GameLoop.Current.Settling.Add(Settle);
    }

    /// <summary>Brings every rectangle up to date.</summary>
    public static void Flush()
    {
        if (screenSize != GameLoop.Current.Host.ScreenSize)
        {
            screenSize = GameLoop.Current.Host.ScreenSize;
            foreach (var layer in Layers) Invalidate(layer.Rect);
        }

        foreach (var node in Stale)
        {
            if (node.IsActiveInTree) LayOut(node);
        }

        Stale.Clear();
    }

    public static void LayOut(UiNode node)
    {
        arranging = true;
        try
        {
            node.Arrange();
        }
        finally
        {
            arranging = false;
        }
    }

    private static void Settle()
    {
        Flush();
        if (!hoverStale) return;
        hoverStale = false;
        PointerRouter.RefreshHover();
    }
}
