/*
 * Fills a 1280 by 720 scene with 400 sprites and 40 labels and measures a tick plus a draw of it.
 * The scene is staged once, then timed on a painter in memory. Where there is a display, a window
 * opens and the same sprites at the same places are also drawn by Raylib alone, which gives the
 * ratio that is held to a limit. Both sides share the arrays of sprites and places, so a change to
 * one scene must be made in the other as well.
 */
using Cairnway.Pack;
using Raylib_cs;

namespace Cairnway.Playtest;

/// <summary>What a busy frame costs, held against the same sprites in a plain OpenGL sprite batch (Raylib's).</summary>
internal static class FrameBenches
{
    private const int SpriteCount = 400;
    private const int SpriteKinds = 20;
    private const int LabelCount = 40;
    /// <summary>
    /// Being odd, this gives the median a true middle: entry 100 of the 201 sorted times.
    /// </summary>
    private const int Frames = 201;
    private const float SpriteSide = 96;

    private static readonly Coord Screen = new(1280, 720);

    [Bench]
    private static void Frame(GameSession game, Benchmarks bench)
    {
        game.Host.ScreenSize = Screen.ToVector();
        var kinds = AssetLibrary.Load<Atlas>(IconStep.GlyphAtlas)?.Sprites.Take(SpriteKinds).ToArray() ?? [];
        var places = Enumerable.Range(0, SpriteCount)
            .Select(_ => new Vector2(Rng.Cosmetic.Value, Rng.Cosmetic.Value) * Screen.ToVector()).ToArray();
        Stage(kinds, places);

        // The picture itself is thrown away; the snapshot is taken for its painter, so the
        // measuring has to happen inside the callback.
        Snapshot.Of(Screen.X, Screen.Y, painter =>
        {
            bench.Time("busy frame on the CPU", TickAndDraw);
            bench.Allocation("unchanged frame", TickAndDraw, limitBytes: 1024, runs: 20);

            void TickAndDraw()
            {
                game.Loop.Tick(HeadlessHost.Step);
                Renderer.Draw(painter);
            }
        }).Dispose();

        if (WindowBenches.HasDisplay) CompareInWindow(game, bench, kinds, places);
        else Console.WriteLine("  (no display: the frame is not timed in a window)");
    }

    private static void Stage(Sprite[] kinds, Vector2[] places)
    {
        // Half the screen's height in world units, so that one pixel of a sprite covers one pixel
        // of the screen, as in the plain batch.
        var camera = new Node("Camera").Add(new Camera { HalfHeight = Screen.Y / Sprite.PixelsPerUnit / 2 });
        foreach (var (index, place) in places.Index())
            new Node("Sprite") { Position = camera.ScreenToWorld(place) }
                .Add(new SpriteView { Sprite = kinds[index % kinds.Length] });

        var layer = new UiNode("Labels").Add<UiLayer>();
        foreach (var (index, place) in places.Take(LabelCount).Index())
        {
            var node = new UiNode("Label", layer.Node) { SizeDelta = new Vector2(320, 40), Position = UiSpace.FromScreen(place) };
            node.Add(new Label { Text = $"Reed-Runner <color=#CBBB34>{index}</color>" });
        }
    }

    private static void CompareInWindow(GameSession game, Benchmarks bench, Sprite[] kinds, Vector2[] places)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Screen.X, Screen.Y, "Cairnway bench");
        try
        {
            // Textures need the window's graphics context, so this comes after the window is
            // opened. The surface below is disposed on leaving the try block, before the finally
            // block closes the window.
            var plain = TimePlainBatch(kinds, places);
            using var surface = new GlSurface();
            var ours = Benchmarks.Median(TickAndDraw, Frames);
            bench.Report("the sprites in a plain batch", plain, "ms");
            bench.Report("busy frame in a window", ours, "ms");
            // A plain batch of 2 ms allows a busy frame of 3 ms, as a ratio of exactly 1.5 still
            // passes. Our side also pays for the game's tick and the labels.
            bench.Report("busy frame against the plain batch", ours / plain, "times", limit: 1.5);
            bench.Allocation("unchanged frame in a window", TickAndDraw, limitBytes: 1024);

            void TickAndDraw()
            {
                game.Loop.Tick(HeadlessHost.Step);
                Renderer.Draw(surface.Begin(Screen));
                surface.End();
                // EndDrawing swaps the buffers for the plain batch; swapping here makes both
                // timings include it.
                Raylib.SwapScreenBuffer();
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static double TimePlainBatch(Sprite[] kinds, Vector2[] places)
    {
        var textures = Array.ConvertAll(kinds, TextureOf);
        return Benchmarks.Median(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            // DrawTextureV takes the top left corner while places are centres, so a place at (100,
            // 100) is drawn from (52, 52).
            for (var i = 0; i < places.Length; i++)
                Raylib.DrawTextureV(textures[i % textures.Length], places[i] - new Vector2(SpriteSide / 2), Color.White);
            Raylib.EndDrawing();
        }, Frames);
    }

    private static Texture2D TextureOf(Sprite sprite)
    {
        var box = new Box(0, 0, SpriteSide, SpriteSide);
        using var picture = Snapshot.Of((int)SpriteSide, (int)SpriteSide, painter => painter.DrawSprite(sprite, box, Rgba.White));
        var image = Raylib.LoadImageFromMemory(".png", picture.ToPng());
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // The upload has copied the pixels to the graphics card, so the image in memory can go.
        Raylib.UnloadImage(image);
        return texture;
    }
}
