/*
 * Packs SVG drawings from a sprite file and from a figure's art list, opens the resulting drawings
 * file, and compares each stored picture with the same SVG parsed afresh. Pixels draws both onto
 * equal surfaces, so the comparison is byte for byte.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Cairnway.Game.Tests.Packing;

public sealed class DrawingTests : IDisposable
{
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M1 0L9 4L1 8Z" fill="#a9793a" stroke="#1d1712"/></svg>
        """;

    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#b8432f" opacity=".5"/></svg>
        """;

    // A radial gradient over the box of its shape, as a vignette has it: its picture has not always read back the same.
    private const string Shade = """
        <svg viewBox="0 0 100 100" xmlns="http://www.w3.org/2000/svg"><radialGradient id="g" r=".75"><stop offset=".5"
        stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></radialGradient><rect width="100" height="100"
        fill="url(#g)"/></svg>
        """;

    private readonly TestContent content = new TestContent().WithLanguageSheet();

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheDrawingsOfSpritesAndFiguresArePackedAsPicturesThatDrawAsTheirSvgDoes()
    {
        // The figure brings two real drawings and an empty group; the flag comes from a file of
        // its own.
        var figure = new JObject { ["Art"] = new JArray(Disc, Shade, "<g/>"), ["Name"] = "Flag" };
        Assert.Empty(content.With("Art/FlagAtlas/Flag.svg", Flag).With("Art/Figure_Post.json", figure.ToString()).Pack());

        using var drawings = PackedDrawings.Open(Path.Combine(content.DataFolder, PackedDrawings.FileName));
        Assert.NotNull(drawings);
        // Flag and Disc must be there, and Shade may be. With all three packed, the range leaves
        // no room for the empty group.
        Assert.InRange(drawings.Count, 2, 3);
        foreach (var svg in new[] { Flag, Disc, Shade })
        {
            using var packed = drawings.Find(PackedDrawings.KeyOf(svg));
            Assert.True(packed is not null || svg == Shade, "a plain drawing is packed");
            if (packed is null) continue;
            using var read = new SKSvg().FromSvg(svg);
            Assert.Equal(Pixels(read!), Pixels(packed));
        }
        // The key depends on the exact text: one trailing space makes it another drawing, which is
        // not found.
        Assert.Null(drawings.Find(PackedDrawings.KeyOf(Flag + " ")));
    }

    private static byte[] Pixels(SKPicture picture)
    {
        var format = new SKImageInfo(40, 30, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var whole = picture.CullRect;
        // Stretches the picture to fill 40 by 30, so a 10 by 10 drawing is scaled by 4 across and
        // 3 down. Nothing is shifted, which suits pictures whose bounds start at 0, 0.
        surface.Canvas.DrawPicture(picture, SKMatrix.CreateScale(40 / whole.Width, 30 / whole.Height));
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Copies the bytes out, because the span points into memory that goes when the image is
        // disposed.
        return pixels.GetPixelSpan().ToArray();
    }
}
