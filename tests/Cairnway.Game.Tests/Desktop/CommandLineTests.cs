/*
 * Calls CommandLine.Run with a callback in place of the game's start and with string writers for
 * its output and errors, then checks the exit code and the text. Bad arguments must give code 2
 * and a complaint, even beside a request for help.
 */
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

        // Only the folder "saves" yields 7, so that exit code shows both that the option reached
        // the callback and that its result was passed on.
        int code = CommandLine.Run(line.Split(' '), (folder, _) => folder == "saves" ? 7 : 1, output, errors);

        Assert.Equal(exitCode, code);
        Assert.Contains(shown, output.ToString());
        Assert.Contains(complaint, errors.ToString());
        // Every text contains the empty string, so this line is what proves that nothing was
        // complained of when no complaint is expected.
        Assert.Equal(complaint.Length == 0, errors.ToString().Length == 0);
    }

    /// <summary>A huge argument is cut short wherever the message repeats it, whole or as the value of its option.</summary>
    [Theory]
    [InlineData("--no-save", "--", "")]
    [InlineData("--stage=", "", "'System.Int32'")]
    [InlineData("--race", "", "Must be one of")]
    public void AHugeArgumentIsQuotedOnlyInPart(string before, string start, string complaint)
    {
        var huge = start + new string('a', 130_000);
        var errors = new StringWriter();

        // An option ending in "=" carries its value in the same argument; otherwise the value is
        // an argument of its own.
        string[] args = before.EndsWith('=') ? [before + huge] : [before, huge];
        int code = CommandLine.Run(args, (_, _) => 0, new StringWriter(), errors);

        Assert.Equal(2, code);
        var said = errors.ToString();
        Assert.InRange(said.Length, 1, 200);
        // The 40 characters quoted include the leading "--" where there is one.
        Assert.Contains($"'{huge[..40]}...'", said);
        Assert.Contains(complaint, said);
    }

    /// <summary>An argument that begins with "@" names no file of further arguments.</summary>
    [Fact]
    public void AFolderMayBeginWithAnAt()
    {
        string? given = null;

        int code = CommandLine.Run(["--user-dir", "@saves"], (folder, _) => { given = folder; return 0; }, new StringWriter(),
            new StringWriter());

        Assert.Equal((0, "@saves"), (code, given));
    }
}
