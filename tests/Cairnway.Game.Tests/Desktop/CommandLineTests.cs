namespace Cairnway.Game.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", 0, "Usage:", "")]
    [InlineData("--user-dir saves", 7, "", "")]
    [InlineData("--help --bogus", 2, "", "Unrecognized command or argument '--bogus'")]
    [InlineData("--bogus -h", 2, "", "'--bogus'")]
    [InlineData("--version extra", 2, "", "'extra'")]
    [InlineData("-? --stage abc", 2, "", "'abc'")]
    [InlineData("--stage", 2, "", "--stage")]
    public void AMistakeIsNamedEvenBesideTheHelp(string line, int exitCode, string shown, string complaint)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        int code = CommandLine.Run(line.Split(' '), (folder, _) => folder == "saves" ? 7 : 1, output, errors);

        Assert.Equal(exitCode, code);
        Assert.Contains(shown, output.ToString());
        Assert.Contains(complaint, errors.ToString());
        Assert.Equal(complaint.Length == 0, errors.ToString().Length == 0);
    }

    [Fact]
    public void AHugeArgumentIsQuotedOnlyInPart()
    {
        var huge = "--" + new string('a', 130_000);
        var errors = new StringWriter();

        int code = CommandLine.Run(["--no-save", huge], (_, _) => 0, new StringWriter(), errors);

        Assert.Equal(2, code);
        var said = errors.ToString();
        Assert.InRange(said.Length, 1, 200);
        Assert.Contains($"'{huge[..40]}...'", said);
    }
}
