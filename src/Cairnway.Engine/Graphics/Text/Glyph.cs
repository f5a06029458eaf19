using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A character's shape in the typeface that has it, and how far it moves the pen at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
