using System.Collections.Concurrent;
using System.Text;
using Cairnway.Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Cairnway.Pack;

/// <summary>
/// Records every SVG drawing of the packed assets, the sprites and the drawings inside figures and effects, as the picture
/// that the game would make of it, so that the game reads pictures instead of SVG.
/// </summary>
internal static class DrawingRecorder
{
    private const string SvgStart = "<svg";
    private const int TestSide = 97;
    private static readonly byte[] SvgInJson = Encoding.UTF8.GetBytes("\"" + SvgStart);

    public static void Write(PackContext pack)
    {
        var drawings = pack.Assets.Values.SelectMany(DrawingsOf).Distinct().ToList();
        ConcurrentBag<(string, byte[])> recorded = [];
        Parallel.ForEach(drawings, svg =>
        {
            if (pack.Cached(svg, () => Record(svg)) is { Length: > 0 } picture) recorded.Add((svg, picture));
        });
        pack.AddFile(PackedDrawings.FileName, PackedDrawings.Write(recorded));
    }

    /// <summary>
    /// The serialised picture, or nothing for a drawing that cannot be read (the game then tries, and reports it) or whose
    /// picture does not read back the same: some gradients lose part of their form on the way, and are read from SVG.
    /// </summary>
    private static byte[] Record(string svg)
    {
        try
        {
            using var picture = new SKSvg().FromSvg(svg);
            if (picture is null) return [];
            using var serialised = picture.Serialize();
            using var readBack = SKPicture.Deserialize(serialised);
            return readBack is not null && DrawsAlike(picture, readBack) ? serialised.ToArray() : [];
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or FormatException or ArgumentException)
        {
            return [];
        }
    }

    private static bool DrawsAlike(SKPicture a, SKPicture b) =>
        a.CullRect == b.CullRect && Pixels(a).AsSpan().SequenceEqual(Pixels(b));

    private static byte[] Pixels(SKPicture picture)
    {
        var format = new SKImageInfo(TestSide, TestSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var whole = picture.CullRect;
        surface.Canvas.DrawPicture(picture, SKMatrix.CreateScale(TestSide / whole.Width, TestSide / whole.Height));
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>The texts as the game reads them: a sprite's whole file, and any string in JSON that is an SVG document.</summary>
    private static IEnumerable<string> DrawingsOf(PackedAsset asset) => asset.Kind switch
    {
        "svg" => [Encoding.UTF8.GetString(asset.Bytes).TrimStart('\uFEFF')],
        "json" when asset.Bytes.AsSpan().IndexOf(SvgInJson) >= 0 => JToken.Parse(Encoding.UTF8.GetString(asset.Bytes))
            .SelectTokens("..*").OfType<JValue>()
            .Select(value => value.Value as string).OfType<string>()
            .Where(text => text.StartsWith(SvgStart, StringComparison.Ordinal)),
        _ => [],
    };
}
