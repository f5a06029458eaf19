using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>
/// Draws a frame: the world through its camera, then the screen layers. It finds them by walking the tree, so a tick
/// that is not drawn spends nothing on keeping lists.
/// </summary>
public static class Renderer
{
    // Making the art of a hidden screen can take as long as drawing it, so it is left to a frame that has time to spare.
    private static readonly TimeSpan SpareForHidden = TimeSpan.FromMilliseconds(25);

    private static readonly Rgba NoWorld = Rgba.FromBytes(29, 23, 18);
    private static readonly List<Item> World = [];
    private static readonly List<Item> Screen = [];
    private static Camera? camera;

    public static void Draw(Painter painter)
    {
        RasterCache.BeginFrame(painter.ScreenSize);
        Gather(GameLoop.Current.Root, Matrix3x2.Identity, null);
        World.Sort(InOrder);
        Screen.Sort(InOrder);

        // Under a layer that hides the whole screen, such as the black between two screens, nothing is drawn; but while the
        // frame has time, the art of what lies there is made, so that the screen that is being opened shows at once.
        var hidden = Screen.Count - 1;
        while (hidden >= 0 && !(Screen[hidden].Drawer is IScreenLayer layer && layer.Hides(painter.ScreenSize))) hidden--;
        var until = RasterCache.WaitUntil;
        if (hidden >= 0)
        {
            PrepareHidden(painter, hidden);

            // Nothing that such a frame shows needs that art, so it waits for none: the frames after it keep what is made.
            if (until is not null) RasterCache.WaitUntil = Stopwatch.GetTimestamp();
        }

        // A new screen needs dozens of rasters. The first pass finds out which, so that they can be made side by side.
        try
        {
            DrawGathered(painter, deferRasters: true, hidden);
            if (RasterCache.MakeDeferred(painter.Gpu)) DrawGathered(painter, deferRasters: false, hidden);
        }
        finally
        {
            RasterCache.WaitUntil = until;
        }

        RasterCache.EndFrame();
        World.Clear();
        Screen.Clear();
        camera = null;
    }

    /// <summary>Draws the current frame on the CPU, at the size of the host's screen.</summary>
    public static Snapshot Capture()
    {
        var size = GameLoop.Current.Host.ScreenSize;
        return Snapshot.Of((int)size.X, (int)size.Y, Draw);
    }

    /// <summary>Issues the current frame's draw commands without carrying them out, so that their cost can be measured.</summary>
    public static void Record()
    {
        var size = GameLoop.Current.Host.ScreenSize;
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter();
        painter.Begin(recorder.BeginRecording(SKRect.Create(size.X, size.Y)), size);
        Draw(painter);
        recorder.EndRecording().Dispose();
    }

    public static void Screenshot(string path)
    {
        using var snapshot = Capture();
        snapshot.Save(path);
    }

    /// <summary>Draws the world and the screen layers, or only the layer at <paramref name="cover"/> and those above it.</summary>
    private static void DrawGathered(Painter painter, bool deferRasters, int cover)
    {
        painter.DefersRasters = deferRasters;
        painter.Clear(camera?.Background ?? NoWorld);
        if (camera is not null && cover < 0) Draw(painter, World, 0, World.Count, camera.ToScreen);
        var firstShown = Math.Max(cover, 0);
        Draw(painter, Screen, firstShown, Screen.Count - firstShown, Matrix3x2.Identity);
        painter.DefersRasters = false;
    }

    /// <summary>Asks for the art of the world and the layers below the one at <paramref name="cover"/>, and draws none of it.</summary>
    private static void PrepareHidden(Painter painter, int cover)
    {
        if (RasterCache.WaitUntil is { } until && Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until) < SpareForHidden) return;
        using var canvas = new SKNoDrawCanvas((int)painter.ScreenSize.X, (int)painter.ScreenSize.Y);
        using var unseen = new Painter { Gpu = painter.Gpu, DefersRasters = true };
        unseen.Begin(canvas, painter.ScreenSize);
        if (camera is not null) Draw(unseen, World, 0, World.Count, camera.ToScreen);
        Draw(unseen, Screen, 0, cover, Matrix3x2.Identity);
    }

    private static void Gather(Node node, in Matrix3x2 parentMatrix, IScreenLayer? layer)
    {
        if (!node.Active) return;
        var matrix = node.LocalMatrix * parentMatrix;
        layer = node.Get<IScreenLayer>() ?? layer;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case { Enabled: false }: break;
                case Camera found: camera = found; break;
                case IScreenLayer { Sorts: true } own:
                    Screen.Add(new Item(own.Order, Screen.Count, component, own.ToScreen));
                    break;
                case WorldView view when layer is null: World.Add(new Item(view.Order, World.Count, view, matrix)); break;
                case WorldView { OwnOrder: true } view:
                    Screen.Add(new Item(view.Order, Screen.Count, view, matrix * layer.ToScreen));
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Gather(children[i], matrix, layer);
    }

    private static int InOrder(Item a, Item b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence));

    private static void Draw(Painter painter, List<Item> items, int first, int count, Matrix3x2 toScreen)
    {
        foreach (var item in CollectionsMarshal.AsSpan(items).Slice(first, count))
        {
            using var scope = painter.Save();
            painter.Transform = item.Matrix * toScreen;
            if (item.Drawer is WorldView view) Guard.Run(static job => job.view.Draw(job.painter), (view, painter));
            else if (item.Drawer is IScreenLayer layer) Guard.Run(static job => job.layer.Draw(job.painter), (layer, painter));
        }
    }

    private readonly record struct Item(int Order, int Sequence, Component Drawer, Matrix3x2 Matrix);
}
