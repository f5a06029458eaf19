/*
 * Checks painting by drawing into small snapshots and reading single pixels, and checks the raster
 * cache by counting paintings, bytes and raster sizes. Snapshot rows count downwards while sprites
 * stand up along growing y, so a sprite's top shows at the larger y: drawn over Sheet, the red
 * half of Flag fills rows 50 to 100. RasterCache is static and shared, so a test that lowers its
 * budget puts it back in a finally block.
 */
namespace Cairnway.Engine.Tests.Graphics;

public sealed class PainterTests
{
    private static readonly Box Sheet = new(0, 0, 100, 100);

    /// <summary>Red above, blue below.</summary>
    private static readonly Sprite Flag =
        Svg("viewBox='0 0 20 20'", "<path d='M0 0h20v10H0z' fill='red'/><path d='M0 10h20v10H0z' fill='blue'/>");

    private static Sprite Svg(string attributes, string body) =>
        new("Test", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");

    /// <summary>
    /// Compares all four channels as one distance. The limit of 0.03 is between seven and eight
    /// steps of 255 in a single channel, enough for rounding and blending but not for a wrong
    /// colour. Colours are read with alpha apart, so half-clear red is #ff000080 and not a darker
    /// red.
    /// </summary>
    private static void AssertPixel(string expected, Snapshot picture, int x, int y)
    {
        var (want, got) = (Rgba.Parse(expected), picture.Pixel(x, y));
        var distance = Vector4.Distance(new(want.R, want.G, want.B, want.A), new(got.R, got.G, got.B, got.A));
        Assert.True(distance < 0.03f, $"({x}, {y}) is {got}, not {expected}");
    }

    [Fact]
    public void Cached_tiles_follow_a_pan_stretch_through_a_zoom_and_are_drawn_afresh_once_it_holds()
    {
        var drawings = 0;
        var tiles = new PixelTiles(painter =>
        {
            drawings++;
            painter.FillBox(new Box(-900, -900, 1800, 900), Rgba.Parse("#0000ff"));
            painter.FillBox(new Box(-900, 0, 1800, 900), Rgba.Parse("#00ff00"));
            painter.FillBox(new Box(10, 10, 10, 10), Rgba.Parse("#ff0000"));
        });

        // Frames at a zoom and a pan, and how often the drawing has been made after them.
        foreach (var (zoom, at, frames, drawn) in new[] { (1, 50, 1, 1), (1, 40, 1, 1), (2, 40, 1, 1), (1.5f, 30, 7, 1), (1.5f, 30, 2, 2) })
        {
            // Panning and the jump to zoom 2 reuse the first drawing. Zoom 1.5 is then held for
            // nine frames: the first seven still stretch the old pixels, and by the ninth the
            // second drawing has been made.
            for (var frame = 0; frame < frames; frame++)
            {
                using var picture = Snapshot.Of(100, 100, painter =>
                {
                    painter.Concat(Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(at, at));
                    tiles.Draw(painter);
                });
                // The origin lands on (at, at), so these two points lie close on either side of
                // the seam between blue and green and catch a shift of a few pixels. The red box
                // spans 10 to 20, so its middle is 15 × zoom further on: at zoom 2 and pan 40 that
                // is pixel 70.
                AssertPixel("#0000ff", picture, at - 2, at - 2);
                AssertPixel("#00ff00", picture, at + 1, at + 1);
                AssertPixel("#ff0000", picture, at + (int)(15 * zoom), at + (int)(15 * zoom));
            }

            Assert.Equal(drawn, drawings);
        }
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot()
    {
        var post =
            Svg("viewBox='-10 -40 20 40' data-pivot='0 0'", "<path d='M-10-40h20v20h-20z' fill='red'/><path d='M-10-20h20V0h-20z'/>");
        // The pivot, at the drawing's own origin, lands on (50, 50). The black lower half then
        // fills rows 50 to 70 and the red upper half rows 70 to 90, while row 45 lies below the
        // foot and stays clear.
        using var picture = Snapshot.Of(100, 100, painter =>
        {
            painter.Concat(Matrix3x2.CreateTranslation(50, 50));
            painter.DrawSprite(post, Rgba.White);
        });

        AssertPixel("#00000000", picture, 50, 45);
        AssertPixel("#000", picture, 50, 55);
        AssertPixel("#f00", picture, 50, 85);
    }

    /// <summary>
    /// The tint multiplies, alpha included, and the added green comes on top: red plus half green
    /// is #ff8000. Grey turns pure red into its brightness, 0.3 or #4c, and white drops the
    /// sprite's own colour so that just the tint is left.
    /// </summary>
    [Theory]
    [InlineData("normal", "#808080", 0, "#800000")]
    [InlineData("normal", "#ffffff80", 0, "#ff000080")]
    [InlineData("normal", "#fff", 0.5f, "#ff8000")]
    [InlineData("grey", "#fff", 0, "#4c4c4c")]
    [InlineData("white", "#0ff", 0, "#0ff")]
    public void Materials_and_tints_recolour_a_sprite_but_not_the_space_around_it(
        string material, string tint, float green, string expected)
    {
        var dot = Svg("viewBox='0 0 20 20'", "<circle cx='10' cy='10' r='8' fill='red'/>");
        using var picture = Snapshot.Of(100, 100, painter =>
        {
            (painter.Material, painter.AddColor, painter.AddIntensity) = (Material.Parse(material), new Rgba(0, 1, 0), green);
            painter.DrawSprite(dot, Sheet, Rgba.Parse(tint));
        });

        AssertPixel(expected, picture, 50, 50);
        // The circle reaches 40 pixels from the middle, so this corner is empty; added colour must
        // not fill it.
        AssertPixel("#00000000", picture, 2, 2);
    }

    [Fact]
    public void Slicing_keeps_the_border_at_its_own_width()
    {
        var frame =
            Svg("viewBox='0 0 20 20' data-slice='6'", "<path d='M0 0h20v20H0z' fill='red'/><path d='M4 4h12v12H4z' fill='blue'/>");
        using var picture = Snapshot.Of(100, 100, painter => painter.DrawSliced(frame, Sheet, Rgba.White));

        // The red border is 4 units wide and lies within the 6-unit slice. Stretched as a whole it
        // would be 20 pixels wide and pixel 5 would be red; sliced, blue starts at 4.
        AssertPixel("#f00", picture, 2, 50);
        AssertPixel("#00f", picture, 5, 50);
        AssertPixel("#f00", picture, 97, 97);
    }

    /// <summary>
    /// The sampled points all lie in the red half, at y 70 or more, so a miss shows as clear and
    /// not as blue. The round fills start at the top, which is y 100 here: clockwise covers the
    /// quarter with large x first, counter-clockwise the one with small x.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 20, 80, 30, 80)]
    [InlineData(FillMode.FromRight, 80, 80, 70, 80)]
    [InlineData(FillMode.FromTop, 50, 80, 50, 70)]
    [InlineData(FillMode.Clockwise, 95, 95, 20, 80)]
    [InlineData(FillMode.CounterClockwise, 20, 80, 80, 80)]
    public void A_quarter_fill_covers_its_own_quarter(FillMode mode, int insideX, int insideY, int outsideX, int outsideY)
    {
        using var picture = Snapshot.Of(100, 100, painter => painter.DrawFilled(Flag, Sheet, Rgba.White, mode, 0.25f));

        AssertPixel("#f00", picture, insideX, insideY);
        AssertPixel("#00000000", picture, outsideX, outsideY);
    }

    [Fact]
    public void A_group_fades_as_one_piece_and_its_clip_ends_with_it()
    {
        using var picture = Snapshot.Of(100, 100, painter =>
        {
            using (painter.Group(0.5f, new Box(0, 0, 50, 100)))
            {
                painter.FillBox(Sheet, Rgba.White);
                painter.FillBox(Sheet, Rgba.Black);
            }

            painter.FillBox(new Box(80, 0, 20, 100), Rgba.White);
        });

        // Black hides white inside the group before the whole is faded, so no white shows through;
        // fading each box by itself would give grey. Pixel 65 lies beyond the clip, and pixel 90,
        // painted after the group, is neither clipped nor faded.
        AssertPixel("#00000080", picture, 25, 50);
        AssertPixel("#00000000", picture, 65, 50);
        AssertPixel("#fff", picture, 90, 50);
    }

    [Fact]
    public void Paint_within_a_group_can_be_kept_to_what_the_group_holds()
    {
        using var picture = Snapshot.Of(100, 100, painter =>
        {
            using var group = painter.Group(0.5f);
            painter.FillBox(new Box(0, 0, 50, 100), Rgba.White);
            // Set after the white box, since that box is what the flag is then kept to: its right
            // half finds nothing beneath it and stays clear.
            painter.OnlyOverDrawn = true;
            painter.DrawSprite(Flag, Sheet, Rgba.White);
        });

        AssertPixel("#ff000080", picture, 25, 75);
        AssertPixel("#0000ff80", picture, 25, 25);
        AssertPixel("#00000000", picture, 75, 25);
    }

    [Fact]
    public void Art_is_rasterised_once_per_size_only_when_visible_and_within_the_budget()
    {
        var paintings = 0;
        // The drawing paints nothing and just counts how often it is asked for.
        Sprite Counted() => Sprite.FromDrawing("Counted", Sheet.Size, _ => paintings++);
        var sprite = Counted();
        void Draw(Sprite drawn, Box box) =>
            Snapshot.Of(100, 100, painter => painter.DrawSprite(drawn, box, Rgba.White)).Dispose();

        // This box lies wholly beyond the 100-pixel picture, so no raster is made for it.
        Draw(sprite, Sheet with { X = 500 });
        Assert.Equal(0, paintings);
        // Sizes 90 and 60 are served from the raster made for 100; the box of 300 a side further
        // down is too large for it and costs a second painting.
        foreach (var side in new[] { 100, 100, 90, 60 }) Draw(sprite, new Box(0, 0, side, side));
        Assert.Equal(1, paintings);
        Draw(sprite, Sheet.Inflate(100));
        Assert.Equal(2, paintings);

        // A raster of 100 by 100 takes 40,000 bytes, so five fit.
        RasterCache.Budget = 200_000;
        try
        {
            paintings = 0;
            for (var i = 0; i < 20; i++)
            {
                Draw(sprite, Sheet);
                Draw(Counted(), Sheet);
            }

            Assert.InRange(RasterCache.Bytes, 1, RasterCache.Budget);
            // Each round's new sprite is painted once. The shared one is used in every round, so
            // it is never pushed out, and a repaint of it would lift the count above 20.
            Assert.Equal(20, paintings);
        }
        finally
        {
            RasterCache.Budget = RasterCache.DefaultBudget;
        }
    }

    [Fact]
    public void Art_put_off_makes_its_room_before_it_is_made_and_the_raster_used_last_stays()
    {
        const long Sheets = 3, SheetBytes = 100 * 100 * 4;
        RasterCache.Budget = Sheets * SheetBytes;
        try
        {
            // The list is needed: a lazy sequence would make new sprites each time it is read, and
            // the last assertion would look at others than those cached.
            var held = Enumerable.Range(0, (int)Sheets).Select(_ => Sprite.FromDrawing("Held", Sheet.Size, _ => { })).ToList();
            foreach (var sprite in held) Assert.NotNull(RasterCache.Get(sprite, Vector2.One, mayDefer: false, byDriver: false));
            // Stays null if the drawing never runs, which fails the comparison below.
            long? heldWhileMade = null;
            var added = Sprite.FromDrawing("Added", Sheet.Size, _ => heldWhileMade = RasterCache.Bytes);

            // Null means that the raster was put off; MakeDeferred then makes it.
            Assert.Null(RasterCache.Get(added, Vector2.One, mayDefer: true, byDriver: false));
            Assert.True(RasterCache.MakeDeferred());

            // Read while the drawing ran: one sheet's bytes had already been freed, so the cache
            // does not pass its budget even for a moment. The sheet given up is the one used
            // longest ago, the first.
            Assert.Equal(RasterCache.Budget - SheetBytes, heldWhileMade);
            Assert.Equal(RasterCache.Budget, RasterCache.Bytes);
            Assert.Equal([false, true, true], held.Select(sprite => sprite.Rasters.Count > 0));
        }
        finally
        {
            RasterCache.Budget = RasterCache.DefaultBudget;
        }
    }

    [Fact]
    public void Another_small_size_of_a_read_sprite_is_made_at_once_and_an_unread_one_is_put_off()
    {
        var dot = Svg("viewBox='0 0 20 20'", "<circle cx='10' cy='10' r='8' fill='red'/>");
        Assert.Null(RasterCache.Get(dot, Vector2.One, mayDefer: true, byDriver: false));
        Assert.True(RasterCache.MakeDeferred());

        // At scale 2 the dot needs just 40 pixels a side and its SVG has been read, so it comes at
        // once; at scale 8 it needs 160 and waits.
        Assert.NotNull(RasterCache.Get(dot, new Vector2(2), mayDefer: true, byDriver: false));
        Assert.Null(RasterCache.Get(dot, new Vector2(8), mayDefer: true, byDriver: false));
        Assert.True(RasterCache.MakeDeferred());
    }

    /// <summary>
    /// Bucket -4 halves the side, so 256 becomes 128 and then 127. Very small sides come out as 3,
    /// and 8192 is held to 4095, one below a power of two.
    /// </summary>
    [Theory]
    [InlineData(256, 0, 255)]
    [InlineData(256, -4, 127)]
    [InlineData(100, 0, 100)]
    [InlineData(2, 0, 3)]
    [InlineData(1, -16, 3)]
    [InlineData(8192, 0, 4095)]
    public void A_raster_side_that_would_be_a_power_of_two_is_a_pixel_off(float side, int bucket, int pixels) =>
        Assert.Equal(pixels, RasterCache.PixelsOf(bucket, side));

    [Fact]
    public void No_raster_side_is_a_power_of_two()
    {
        // Buckets run from -16 to 7, as the second argument of Range is a count.
        var sides = Enumerable.Range(1, 600).SelectMany(side => Enumerable.Range(-16, 24).Select(bucket => RasterCache.PixelsOf(bucket, side)));
        Assert.DoesNotContain(sides, BitOperations.IsPow2);
    }

    [Fact]
    public void Pictures_larger_together_than_the_room_for_pixels_in_making_are_all_made()
    {
        var backdrops = Enumerable.Range(0, 6)
            .Select(i => Svg("viewBox='0 0 1500 1500'", $"<rect width='1500' height='1500' fill='#{i}0{i}0{i}0'/>")).ToList();
        foreach (var backdrop in backdrops) Assert.Null(RasterCache.Get(backdrop, Vector2.One, mayDefer: true, byDriver: false));

        Assert.True(RasterCache.MakeDeferred());
        Assert.All(backdrops, backdrop =>
            Assert.Equal(new Vector2(1500), RasterCache.Get(backdrop, Vector2.One, mayDefer: false, byDriver: false)?.Size));
    }

    [Fact]
    public void A_painting_is_rasterised_only_where_its_strokes_reach_and_drawn_in_place()
    {
        // A green band along the bottom of a sheet 100 wide and 50 high, and nothing above it.
        var green = Rgba.Parse("#00ff00");
        var band = new Painting(new Vector2(100, 50), [new Brushstroke(green, green, new Box(0, 0, 100, 10))]).ToSprite("Band");
        // The raster is 12 pixels high where the whole sheet would need 50.
        Assert.Equal(new Vector2(100, 12), RasterCache.Get(band, Vector2.One, mayDefer: false, byDriver: false)?.Size);

        using var stretched = Snapshot.Of(100, 100, painter => painter.DrawSprite(band, Sheet, Rgba.White));
        // Stretching the sheet from 50 to 100 high makes the band 20 high, so row 10 is inside it
        // and row 30 above it. Had the cropped raster been stretched over the box instead, row 30
        // would be green.
        AssertPixel("#00ff00", stretched, 50, 10);
        AssertPixel("#00000000", stretched, 50, 30);

        using var tiled = Snapshot.Of(100, 100, painter => painter.DrawTiled(band, Sheet, Rgba.White));
        // Two copies, each 50 high, put their bands at rows 0 to 10 and 50 to 60.
        foreach (var y in new[] { 5, 55 }) AssertPixel("#00ff00", tiled, 50, y);
        foreach (var y in new[] { 30, 80 }) AssertPixel("#00000000", tiled, 50, y);
    }

    [Fact]
    public void A_soft_drawing_is_rasterised_no_larger_than_its_own_size_and_stretched()
    {
        var glow = Svg("viewBox='0 0 20 20' data-soft='true'",
            "<radialGradient id='g'><stop offset='0' stop-color='red'/><stop offset='1' stop-color='red' stop-opacity='0'/></radialGradient>"
            + "<rect width='20' height='20' fill='url(#g)'/>");
        var sharp = Svg("viewBox='0 0 20 20'", "<rect width='20' height='20' fill='red'/>");

        // Scale 8 asks for 160 pixels but a soft drawing stops at its own 20; below its own size
        // it shrinks like others, so half scale gives 10.
        Assert.Equal(new Vector2(20), RasterCache.Get(glow, new Vector2(8), mayDefer: false, byDriver: false)?.Size);
        Assert.Equal(new Vector2(10), RasterCache.Get(glow, new Vector2(0.5f), mayDefer: false, byDriver: false)?.Size);
        Assert.Equal(new Vector2(160), RasterCache.Get(sharp, new Vector2(8), mayDefer: false, byDriver: false)?.Size);

        // Stretched, it still covers the whole box, brightest in the middle.
        using var picture = Snapshot.Of(160, 160, painter => painter.DrawSprite(glow, new Box(0, 0, 160, 160), Rgba.White));
        Assert.True(picture.Pixel(80, 80).A > picture.Pixel(40, 80).A);
        Assert.True(picture.Pixel(40, 80).A > picture.Pixel(2, 80).A);
    }

    [Fact]
    public void The_vignette_leaves_the_middle_clear_and_darkens_outwards_to_the_corners_in_its_own_colour()
    {
        var shade = new ViewShade { Color = Rgba.Parse("#ff0000cc") };
        using var picture = Snapshot.Of(200, 100, shade.Draw);

        // Its rings are 0.4, 0.576 and 0.72 screens out, clear, at 0.35 and whole; a corner is 0.707 out, along a spoke:
        // there 0.94 of the shade's own 0.8.
        AssertPixel("#00000000", picture, 100, 50);
        // Distance is taken in shares of the screen on each axis: (35 / 200, 30 / 100) is 0.35
        // out, still inside the first ring. The next point is 0.576 out, where 0.35 × 0.8 = 0.28,
        // or #47.
        AssertPixel("#00000000", picture, 135, 80);
        AssertPixel("#ff000047", picture, 181, 91);
        AssertPixel("#ff0000c0", picture, 0, 0);
    }

    /// <summary>
    /// In turn: a tag left open, no viewBox, two slice numbers, and a soft flag other than true.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 9 9'", "<g>")]
    [InlineData("", "<g/>")]
    [InlineData("viewBox='0 0 9 9' data-slice='1 2'", "<g/>")]
    [InlineData("viewBox='0 0 9 9' data-soft='yes'", "<g/>")]
    public void A_malformed_sprite_is_named(string attributes, string body) =>
        Assert.Contains("'Test'", Assert.Throws<FormatException>(Svg(attributes, body).Validate).Message);
}
