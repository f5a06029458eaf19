/*
 * Holds a colour as four floats and converts it from bytes and hex text. Parse wraps TryParse and
 * throws where that returns false, and both build the colour through FromBytes. Nothing here
 * clamps, so channels outside 0 to 1 pass through.
 */
using System.Globalization;

namespace Cairnway.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Rgba Clear => default;

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Rgba Lerp(Rgba from, Rgba to, float share) => new(
        Maths.Lerp(from.R, to.R, share),
        Maths.Lerp(from.G, to.G, share),
        Maths.Lerp(from.B, to.B, share),
        Maths.Lerp(from.A, to.A, share));

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour like #rrggbb.");

    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        colour = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 6 or 8)) return false;
        // Eight hex digits just fill the 32 bits, and this style refuses signs and spaces.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;

        int Byte(int shift) => (int)(bits >> shift) & 0xFF;
        // Times 17 repeats the digit: 8 becomes 136, or 0x88, so "#f80" equals "#ff8800".
        int Nibble(int shift) => ((int)(bits >> shift) & 0xF) * 17;
        colour = digits.Length switch
        {
            3 => FromBytes(Nibble(8), Nibble(4), Nibble(0)),
            6 => FromBytes(Byte(16), Byte(8), Byte(0)),
            _ => FromBytes(Byte(24), Byte(16), Byte(8), Byte(0)),
        };
        return true;
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };
}
