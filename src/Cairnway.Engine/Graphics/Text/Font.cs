/*
 * Picks an installed typeface for each kind of lettering and finds the glyph and advance of single
 * characters in it. Of keeps one Font per face and weight, and the indexer keeps each glyph after
 * Find has looked it up once. A character that the typeface lacks is measured in a fallback
 * typeface, so the glyphs of one Font can belong to different typefaces.
 */
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>One of the machine's typefaces, backed by whichever others have the characters it lacks.</summary>
internal sealed class Font
{
    private const float MeasuringSize = 256;

    private static readonly string[] SansFamilies =
        ["Segoe UI", "Avenir Next", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "Liberation Sans", "Arial"];

    // Georgia comes late because its figures dip below the line, and this lettering is used for numbers too.
    private static readonly string[] SerifFamilies =
        ["Palatino Linotype", "Palatino", "Cambria", "Noto Serif", "DejaVu Serif", "Liberation Serif", "Georgia"];

    private static readonly Dictionary<(FontFace, bool), Font> Fonts = [];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFontStyle style;
    private readonly SKTypeface typeface;

    private Font(FontFace face, bool bold)
    {
        style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var installed = SKFontManager.Default.GetFontFamilies();
        // The first installed name in the list wins, so the order of the families is the order of
        // preference; with none installed, a generic family name is asked for.
        var family = (face == FontFace.Serif ? SerifFamilies : SansFamilies).FirstOrDefault(installed.Contains);
        typeface = SKTypeface.FromFamilyName(family ?? (face == FontFace.Serif ? "serif" : "sans-serif"), style)
            ?? SKTypeface.Default;
    }

    public Glyph this[int character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Find(character);

    public static Font Of(FontFace face, bool bold) =>
        Fonts.TryGetValue((face, bold), out var font) ? font : Fonts[(face, bold)] = new Font(face, bold);

    /// <summary>A typeface at a size, unhinted so that widths grow exactly with the size.</summary>
    public static SKFont Sized(SKTypeface face, float size, bool italic = false) => new(face, size, skewX: italic ? -0.2f : 0)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static Glyph Measure(SKTypeface owner, int character)
    {
        using var font = Sized(owner, MeasuringSize);
        var id = font.GetGlyph(character);
        // Scaled to size 1, so a glyph 128 wide at size 256 has an advance of 0.5 and takes 10 at
        // size 20.
        return new Glyph(owner, id, font.MeasureText([id]) / MeasuringSize);
    }

    private Glyph Find(int character)
    {
        // Control characters borrow the glyph of the space: a tab is four spaces wide and the
        // others, line breaks included, move the pen by nothing.
        if (character < ' ') return this[' '] with { Advance = character == '\t' ? this[' '].Advance * 4 : 0 };
        var glyph = Measure(typeface, character);
        // Glyph 0 means that the typeface lacks the character; if no fallback is found either,
        // that glyph is kept.
        return glyph.Id == 0 && SKFontManager.Default.MatchCharacter(typeface.FamilyName, style, [], character) is { } fallback
            ? Measure(fallback, character)
            : glyph;
    }
}
