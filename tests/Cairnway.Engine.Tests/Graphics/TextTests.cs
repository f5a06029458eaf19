/*
 * Checks rich text from tags to pixels: which tags are hidden, where lines break, how far a text
 * shrinks to fit, and what shows while it is typed out. Block makes text of size 40, whose lines
 * are 48 high, and most room sizes are taken from measured text, so the tests do not depend on the
 * font's letter widths.
 */
namespace Cairnway.Engine.Tests.Graphics;

public sealed class TextTests
{
    private static TextBlock Block(string text, float minSize = 0) =>
        new() { Text = text, Style = new TextStyle { Size = 40, MinSize = minSize } };

    /// <summary>
    /// Stray closing tags vanish too, but unknown names, a size that is no number and a colour of
    /// two digits stay as text and count towards the length.
    /// </summary>
    [Theory]
    [InlineData("<color=#CBBB34>12 <b>fire</b></color><size=40>!</size>", "12 fire!")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("</b></color><i>open", "open")]
    [InlineData("<hero> <size=big> <color=#12> <>", "<hero> <size=big> <color=#12> <>")]
    public void Only_real_tags_are_hidden(string text, string shown)
    {
        Assert.Equal(shown, RichText.Strip(text));
        Assert.Equal(shown.Length, Block(text).Length);
    }

    /// <summary>
    /// The room is as wide as the second text. Empty lines count, also one after a final line
    /// break, and a word with no space is broken where the room ends.
    /// </summary>
    [Theory]
    [InlineData("", "wide", 1)]
    [InlineData("one two", "one two", 1)]
    [InlineData("one one one", "one one", 2)]
    [InlineData("one\n\none\n", "one", 4)]
    [InlineData("oooooo", "oo", 3)]
    [InlineData("山山山山山", "山山", 3)]
    public void Lines_end_where_the_room_does(string text, string room, int lines) =>
        Assert.Equal(lines * 48, Block(text).Measure(Block(room).Measure().X).Y, 0.1f);

    [Fact]
    public void ALineOfSmallPrintIsOnlyAsTallAsItsLetters() =>
        Assert.Equal(48 + 12 + 48, Block("one\n<size=10>two</size>\nthree").Measure().Y, 0.1f);

    [Fact]
    public void A_text_shrinks_just_enough_and_says_when_that_is_not_enough()
    {
        var block = Block("Unbreakable", minSize: 20);
        var natural = block.Measure();

        Assert.Equal(40, block.FittedSize(natural));
        // 0.76 × 40 is 30.4, which comes down to 30; the height of 500 leaves the width to decide.
        Assert.Equal(30, block.FittedSize(new Vector2(natural.X * 0.76f, 500)));
        // 0.51 would need size 20.4, just above the minimum of 20; 0.4 would need 16, which is not
        // allowed.
        Assert.False(block.Overflows(natural * 0.51f));
        Assert.True(block.Overflows(natural * 0.4f));
        Assert.Equal(natural, block.Measure());
    }

    [Theory]
    [InlineData("2147483647", 0.76f, false)]
    [InlineData("2147483647", 0.4f, true)]
    [InlineData("21 47 48 36 47", 0.4f, false)]
    public void A_number_shrinks_to_stay_on_one_line_and_says_when_it_cannot(string text, float room, bool splits)
    {
        var block = Block(text, minSize: 20);
        var natural = Block("2147483647").Measure();
        // The spaced number passes even at 0.4, since it can break between its groups.
        Assert.Equal(splits, block.SplitsWord(new Vector2(natural.X * room, 500)));
    }

    [Fact]
    public void Typing_out_shows_the_letters_in_their_final_places()
    {
        var block = Block("<color=#ff0000>MM</color>MM");
        var box = new Box(Vector2.Zero, block.Measure());
        List<Rgba> Ink(int visible, float from, float to)
        {
            using var picture = Snapshot.Of(200, 48, painter => block.Draw(painter, box, Rgba.White, visible));
            var row = Enumerable.Range((int)(box.Width * from), (int)(box.Width * (to - from))).Select(x => picture.Pixel(x, 24));
            // Takes fully opaque pixels alone, as blended letter edges would add further colours.
            return [.. row.Where(pixel => pixel.A == 1).Distinct()];
        }

        Assert.Equal([new Rgba(1, 0, 0)], Ink(2, 0, 1));
        // Two letters leave the right part empty, so they stand where they will in the full text
        // and are not centred by themselves.
        Assert.Empty(Ink(2, 0.55f, 1));
        Assert.Equal([Rgba.White], Ink(4, 0.55f, 1));
    }
}
