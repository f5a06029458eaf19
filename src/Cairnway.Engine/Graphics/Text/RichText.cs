/*
 * Splits a tagged text into letters that each carry the size, colour, weight and slant in force
 * where they stand. Parse walks the text once, offers each possible tag to OpenTags, and takes a
 * new look from it when the tag is obeyed. What OpenTags refuses stays in the text as ordinary
 * letters. Strip runs the same walk and keeps only the characters.
 */
using System.Text;

namespace Cairnway.Engine.Graphics;

/// <summary>Reads the tags of a text: <c>color</c>, <c>size</c>, <c>b</c> and <c>i</c>. Anything else is plain text.</summary>
public static class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#808080",
        ["red"] = "#FF0000",
        ["green"] = "#008000",
        ["blue"] = "#0000FF",
        ["yellow"] = "#FFFF00",
        ["orange"] = "#FFA500",
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, obeyTags: true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool obeyTags, List<Letter> letters)
    {
        OpenTags? open = null;
        Letter look = default;
        while (!text.IsEmpty)
        {
            // Something must stand between the brackets, so "<>" is plain text. When a tag is
            // refused only its "<" is consumed, so "<<b>" gives a literal "<" and then opens bold.
            if (obeyTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && (open ??= new()).Obey(text[1..end]))
            {
                look = open.Look;
                text = text[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            letters.Add(look with { Character = rune.Value });
            text = text[length..];
        }
    }

    private static Rgba? ParseColor(string value) =>
        Rgba.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : null;

    private sealed class OpenTags
    {
        private readonly Stack<Rgba> colors = [];
        private readonly Stack<float> sizes = [];
        /// <summary>
        /// A count, not a flag, so that bold inside bold ends only with the outer closing tag.
        /// </summary>
        private int bold;
        private int italic;

        /// <summary>
        /// The innermost open size and colour apply: after size=20 and size=10, one closing tag
        /// brings back 20. Character 0 is a placeholder that Parse overwrites.
        /// </summary>
        public Letter Look =>
            new(0, sizes.TryPeek(out var size) ? size : 0, colors.TryPeek(out var color) ? color : null, bold > 0, italic > 0);

        /// <summary>Opens or closes a tag; false if it is not one.</summary>
        public bool Obey(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "b": bold++; return true;
                case "i": italic++; return true;
                case "/b": bold = Math.Max(0, bold - 1); return true;
                case "/i": italic = Math.Max(0, italic - 1); return true;
                // A closing tag with nothing open changes nothing, yet is still removed from the
                // text.
                case "/color": colors.TryPop(out _); return true;
                case "/size": sizes.TryPop(out _); return true;
                case var _ when tag.StartsWith("color=") && ParseColor(tag[6..].Trim("\"'").ToString()) is { } color:
                    colors.Push(color);
                    return true;
                // Zero is refused because a letter's size of 0 means the text's own size.
                case var _ when tag.StartsWith("size=") && float.TryParse(tag[5..], out var size) && size > 0:
                    sizes.Push(size);
                    return true;
                default: return false;
            }
        }
    }
}
