/*
 * Converts colours, boxes and transforms to Skia's types, clamping colour channels on the way.
 */
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Rgba color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    public static SKRect ToSkia(this Box box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    /// <summary>
    /// Transposed, because Matrix3x2 multiplies row vectors and SKMatrix column vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Adding a half before truncating rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
