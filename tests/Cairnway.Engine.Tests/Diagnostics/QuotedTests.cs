/*
 * Checks how Quoted shortens text and paths for messages: a text is cut after forty characters and
 * kept to one line, while a long path loses names from its middle and keeps both ends.
 */
namespace Cairnway.Engine.Tests;

public sealed class QuotedTests
{
    /// <summary>
    /// Each control character turns into one question mark, so an escape sequence loses its start
    /// but keeps its printable rest. Forty characters pass whole; a forty-first brings the dots.
    /// </summary>
    [Theory]
    [InlineData("saves", "saves")]
    [InlineData("a\nb\tc\u001b[31m", "a?b?c?[31m")]
    [InlineData("0123456789012345678901234567890123456789", "0123456789012345678901234567890123456789")]
    [InlineData("0123456789012345678901234567890123456789x", "0123456789012345678901234567890123456789...")]
    // The 40th character is the first half of a letter, which goes with its other half.
    [InlineData("012345678901234567890123456789012345678\U0001F600", "012345678901234567890123456789012345678...")]
    public void ATextIsCutAfterFortyCharactersAndKeptToOneLine(string text, string said) =>
        Assert.Equal(said, Quoted.Text(text));

    [Fact]
    public void APathKeepsItsFirstAndLastNames()
    {
        var sep = Path.DirectorySeparatorChar;
        var names = Enumerable.Range(0, 600).Select(index => $"n{index:000}").ToArray();

        var said = Quoted.Path(sep + string.Join(sep, names));

        // The full path has 3,000 characters; the slack of ten allows for cutting between whole
        // names.
        Assert.InRange(said.Length, Quoted.PathLength - 10, Quoted.PathLength + 10);
        Assert.StartsWith($"{sep}n000{sep}n001{sep}", said);
        Assert.Contains($"{sep}...{sep}", said);
        Assert.EndsWith($"{sep}n598{sep}n599", said);
    }

    [Fact]
    public void APathOfALongNameCutsThatName()
    {
        var sep = Path.DirectorySeparatorChar;

        Assert.Equal($"{sep}home{sep}{new string('a', 40)}...{sep}saves",
            Quoted.Path($"{sep}home{sep}{new string('a', 100_000)}{sep}saves"));
        Assert.Equal($"{sep}home{sep}saves", Quoted.Path($"{sep}home{sep}saves"));
    }
}
