/*
 * Turns a sprite's colour changes into a Skia colour filter. Of packs the tint, the added light
 * and the material's two flags into a value that is its own cache key; Filter looks that value up,
 * and the cache is given MakeFilter as the way to build an entry.
 */
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>What happens to a sprite's colours: made grey or white, multiplied by the tint, then lightened.</summary>
internal readonly record struct Recolouring(uint Tint, uint Added, bool Grey, bool White)
{
    private const uint OpaqueWhite = 0xFFFFFFFF;
    private const uint OpaqueBlack = 0xFF000000;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);
    private static readonly NativeCache<Recolouring, SKColorFilter> Filters = new(recolouring => recolouring.MakeFilter());

    /// <summary>The filter that does it, or null when it changes nothing.</summary>
    public SKColorFilter? Filter => this == new Recolouring(OpaqueWhite, OpaqueBlack, false, false) ? null : Filters[this];

    /// <summary>
    /// Both colours are packed as opaque, so tints that differ only in alpha give equal keys, and
    /// adding nothing packs to exactly OpaqueBlack.
    /// </summary>
    public static Recolouring Of(Rgba tint, Vector3 added, Material? material) => new(
        (uint)tint.ToSkia().WithAlpha(255),
        (uint)new Rgba(added.X, added.Y, added.Z, 1).ToSkia(),
        material is { Grey: true },
        material is { White: true });

    private static Vector3 Channels(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;

    private SKColorFilter MakeFilter()
    {
        if (Added == OpaqueBlack && !Grey && !White)
            return SKColorFilter.CreateBlendMode(new SKColor(Tint), SKBlendMode.Modulate);

        var tint = Channels(Tint);
        var offset = Channels(Added) + (White ? tint : Vector3.Zero);
        var red = Weights(Vector3.UnitX) * tint.X;
        var green = Weights(Vector3.UnitY) * tint.Y;
        var blue = Weights(Vector3.UnitZ) * tint.Z;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, offset.X,
            green.X, green.Y, green.Z, 0, offset.Y,
            blue.X, blue.Y, blue.Z, 0, offset.Z,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>
    /// White outranks Grey: zero weights drop the sprite's own colour, so only the offset, tint
    /// plus added light, fills its shape.
    /// </summary>
    private Vector3 Weights(Vector3 channel) => White ? Vector3.Zero : Grey ? Luminance : channel;
}
