/*
 * Checks whole frames: nodes are put into a scene, Renderer.Capture draws it, and single pixels
 * tell what ended up on top. The constructor starts the loop before it adds the camera. On the 200
 * by 100 screen the view is 20 by 10 units, so a unit is ten pixels and the world's origin is at
 * pixel (100, 50). Tests of new art also watch the log and the raster cache.
 */
namespace Cairnway.Engine.Tests.Graphics;

public sealed class RendererTests : IDisposable
{
    private static readonly Rgba Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly HeadlessHost host = new() { ScreenSize = new Vector2(200, 100) };
    private readonly GameLoop loop;
    private readonly Camera camera;

    public RendererTests()
    {
        loop = new GameLoop(host);
        camera = new Node("Camera").Add<Camera>();
    }

    public void Dispose()
    {
        loop.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Covers 2 by 2 units, 20 pixels a side, around its node; without a position that is the
    /// middle of the screen.
    /// </summary>
    private static SpriteView Square(Rgba color, int order, Node? parent = null) =>
        new Node("Square", parent)
            .Add(new SpriteView { Sprite = Sprite.White, Size = new Vector2(2), Color = color, Order = order });

    /// <summary>
    /// Draws a whole new frame at each call, so it shows changes made since the last one, and art
    /// may be made on the way.
    /// </summary>
    private static Rgba PixelAt(Vector2 screen)
    {
        using var picture = Renderer.Capture();
        return picture.Pixel((int)screen.X, (int)screen.Y);
    }

    [Fact]
    public void The_world_sorts_by_order_then_by_tree_and_lies_under_every_layer()
    {
        var centre = host.ScreenSize / 2;
        Square(Red, 900);
        var later = Square(Green, 900);
        Square(Blue, 1);
        // Red and green tie at 900 and the later node wins; blue, though added last, has the lower
        // order and lies beneath.
        Assert.Equal(Green, PixelAt(centre));

        later.Node.Active = false;
        Assert.Equal(Red, PixelAt(centre));

        // Order 5 covers squares of order 900, since layers are drawn over the world whatever its
        // orders are.
        var layer = new Node("Layer").Add(new Curtain(5));
        Assert.Equal(Rgba.White, PixelAt(centre));

        var effect = Square(Blue, 6, layer.Node);
        // Below a layer, positions are in that layer's space, here plain screen pixels, so the
        // square is moved to the centre and scaled by 10 to be 20 pixels wide.
        effect.Node.LocalPosition = centre;
        effect.Node.Scale = new Vector2(10);
        // With its own order, 6, the square sorts among the layers: above its parent at 5 and
        // below the curtain at 7.
        effect.OwnOrder = true;
        Assert.Equal(Blue, PixelAt(centre));

        new Node("Above").Add(new Curtain(7));
        Assert.Equal(Rgba.White, PixelAt(centre));
    }

    [Fact]
    public void A_tile_is_drawn_where_the_camera_and_the_map_say_it_is()
    {
        // Camera and cell are both off the origin, on both axes, so that a swapped sign or axis
        // shows.
        camera.Node.Position = new Vector2(-2, 3);
        var map = new Node("Map").Add(new TileMap { Color = Red });
        var cell = new Coord(-3, 2);
        map.SetTile(cell, Sprite.FromDrawing("Tile", new Vector2(176),
            painter => painter.FillBox(new Box(0, 0, 176, 176), Rgba.White)));
        var screen = camera.WorldToScreen(map.CellToWorld(cell));

        Assert.Equal(Red, PixelAt(screen));
        Assert.Equal(cell, map.WorldToCell(camera.ScreenToWorld(screen)));
        map.SetTileScale(cell, 0);
        Assert.NotEqual(Red, PixelAt(screen));
    }

    /// <summary>
    /// The design is 17.78 by 10 units and the window's shape can only add to it: at 4:3 the width
    /// stays and the height grows to 17.78 × 3 / 4 = 13.33, while a wider window keeps the height
    /// and gains width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 17.78f, 10)]
    [InlineData(1024, 768, 17.78f, 13.33f)]
    [InlineData(2560, 1080, 23.7f, 10)]
    public void The_camera_shows_the_whole_design_in_any_window(int pixelsWide, int pixelsHigh, float width, float height)
    {
        host.ScreenSize = new Vector2(pixelsWide, pixelsHigh);
        Assert.Equal(width, camera.View.Size.X, 0.01f);
        Assert.Equal(height, camera.View.Size.Y, 0.01f);
        var corner = new Vector2(pixelsWide, 0);
        Assert.Equal(0, Vector2.Distance(corner, camera.WorldToScreen(camera.ScreenToWorld(corner))), 0.01f);
    }

    [Fact]
    public void New_art_shows_in_its_first_frame_and_broken_art_is_reported_once()
    {
        const string Root = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 500 500'>";
        const string White = Root + "<rect width='500' height='500' fill='white'/></svg>";
        Square(Red, 1).Sprite = new Sprite("Sound", White);
        // Lies over the red square at the same place, so red in the middle shows that broken art
        // draws nothing.
        Square(Blue, 2).Sprite = new Sprite("Broken", Root + "<g></svg>");

        // A painting is recorded with vector art of its own that is new as well, beside the rest of the frame's.
        var painting = Square(Green, 3);
        painting.Node.Position = new Vector2(-2, 0);
        painting.Sprite = Sprite.FromDrawing("Painting", new Vector2(300),
            painter => painter.DrawSprite(new Sprite("Inside", White), new Box(0, 0, 300, 300), Rgba.White));
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        var paintedAt = camera.WorldToScreen(painting.Node.Position);
        using (var first = Renderer.Capture())
        {
            Assert.Equal([Red, Green], [first.Pixel((int)host.ScreenSize.X / 2, (int)host.ScreenSize.Y / 2),
                first.Pixel((int)paintedAt.X, (int)paintedAt.Y)]);
        }
        var second = PixelAt(host.ScreenSize / 2);
        // Delegates to the same method of the same list are equal, so this takes off the handler
        // added above.
        Log.Written -= logged.Add;

        Assert.Equal(Red, second);
        // Two frames were drawn, yet there is one entry: the broken sprite is not reported again.
        Assert.Contains("'Broken'", Assert.Single(logged).Text);
    }

    [Fact]
    public void Art_put_off_in_a_frame_still_shows_when_a_painting_is_made_later_in_that_frame()
    {
        const string White = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 500 500'><rect width='500' height='500' fill='white'/></svg>";
        var inner = new Sprite("Inner", White);
        var plain = Square(Red, 1);
        (plain.Sprite, plain.Node.Position) = (new Sprite("Plain", White), new Vector2(-4, 0));
        // Its higher order means that it is drawn after the plain sprite, whose art has been put
        // off by then; recording it brings in the inner sprite as well.
        var painting = Square(Blue, 2);
        painting.Node.Position = new Vector2(4, 0);
        painting.Sprite = Sprite.FromDrawing("Painting", new Vector2(100), painter =>
            painter.DrawSprite(inner, new Box(0, 0, 100, 100), Rgba.White));

        using var picture = Renderer.Capture();

        // Four units either side of the middle are 40 pixels: 60 and 140.
        Assert.Equal([Red, Blue], [picture.Pixel(60, 50), picture.Pixel(140, 50)]);
    }

    [Fact]
    public void Feet_on_the_lower_edge_of_a_cell_are_in_that_cell()
    {
        var map = new Node("Map").Add<TileMap>();
        // A point 0.88 below the cell's position is right on its edge, where rounding could tip it
        // into the next row; the loop tries rows -40 to 39.
        for (var y = -40; y < 40; y++)
            Assert.Equal(y, map.WorldToCell(map.CellToWorld(new Coord(0, y)) - new Vector2(0, 0.88f)).Y);
    }

    [Fact]
    public void Drawing_an_unchanged_frame_allocates_nothing()
    {
        Square(Red, 1);
        new Node("Sign").Add(new TextView { Text = "Turn <b>3</b>" });
        new Node("Beam").Add(new LineView { EndColor = Blue }).SetPoint(1, Vector2.One);
        Snapshot.Of(200, 100, painter =>
        {
            // The first frames may make rasters and lay out text, which allocates; just the third
            // is measured.
            for (var warmUp = 0; warmUp < 2; warmUp++) Renderer.Draw(painter);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Draw(painter);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }).Dispose();
    }

    [Fact]
    public void What_a_layer_hides_is_not_drawn_but_its_art_is_made_for_the_frame_that_shows_it()
    {
        const string White = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 500 500'><rect width='500' height='500' fill='white'/></svg>";
        var hidden = Square(Red, 1);
        hidden.Sprite = new Sprite("Hidden", White);

        // This cover says that it hides the screen and paints nothing, so whatever shows was drawn though hidden.
        var cover = new Node("Cover").Add(new Curtain(5, hides: true));
        Assert.NotEqual(Red, PixelAt(host.ScreenSize / 2));
        // The art is there although the square was not drawn.
        Assert.NotEmpty(hidden.Sprite.Rasters);

        cover.Node.Active = false;
        var made = RasterCache.Made;
        Assert.Equal(Red, PixelAt(host.ScreenSize / 2));
        // No raster was made for the frame that uncovers the square, so it need not wait for art.
        Assert.Equal(made, RasterCache.Made);
    }

    /// <summary>
    /// A screen layer in plain pixels that paints the whole screen white, or, with hides set,
    /// claims to cover it and paints nothing.
    /// </summary>
    private sealed class Curtain(int order, bool hides = false) : Component, IScreenLayer
    {
        public int Order => order;

        public Matrix3x2 ToScreen => Matrix3x2.Identity;

        public bool Hides(Vector2 screen) => hides;

        public void Draw(Painter painter)
        {
            if (!hides) painter.FillBox(new Box(Vector2.Zero, painter.ScreenSize), Rgba.White);
        }
    }
}
