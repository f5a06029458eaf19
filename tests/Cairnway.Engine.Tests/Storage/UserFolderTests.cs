/*
 * Checks how the engine judges the names in the player's folder: PathKinds.Of tells what stands
 * there, UserFolder.Require refuses the wrong kind, and RequireOpen tries to open a file. Put
 * builds each case from its words at a path in a temporary folder. The last test sets the log and
 * the preferences against real pipes, and uses Release to free them if they block. The tests
 * return at once on Windows, since they need Unix pipes, devices and locks.
 */
using System.Diagnostics;
using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Tests.Storage;

/// <summary>Whatever stands at a name in the player's folder is told for what it is, and nothing waits on a pipe there.</summary>
public sealed class UserFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case finds what another left behind.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("user-folder-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("nothing", PathKind.None)]
    [InlineData("a file", PathKind.File)]
    [InlineData("an empty file", PathKind.File)]
    [InlineData("a link to a file", PathKind.File)]
    [InlineData("a folder", PathKind.Folder)]
    [InlineData("a link to a folder", PathKind.Folder)]
    [InlineData("a pipe", PathKind.Pipe)]
    [InlineData("a link to a pipe", PathKind.Pipe)]
    [InlineData("a link to a device", PathKind.Device)]
    [InlineData("a link to nothing", PathKind.LinkToNothing)]
    [InlineData("a link that loops", PathKind.LinkToNothing)]
    public void WhatStandsAtAPathIsToldApart(string what, PathKind kind)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder.FullName, "name");

        Put(path, what);

        // A link is told by what it leads to. A loop leads nowhere, so it counts as a link to
        // nothing.
        Assert.Equal(kind, PathKinds.Of(path));
    }

    /// <summary>A file's place may hold a plain file or nothing, a folder's a folder or nothing; else the name is refused.</summary>
    [Theory]
    [InlineData("game.log", "a pipe", "game.log there is a pipe, not a file")]
    [InlineData("game.log", "a folder", "game.log there is a folder, not a file")]
    [InlineData("game.log", "a link to nothing", "game.log there is a link that leads nowhere, not a file")]
    [InlineData("game.log", "a link to a device", "game.log there is a device, not a file")]
    [InlineData("saves", "a file", "saves there is a file, not a folder")]
    [InlineData("saves", "an empty file", "saves there is a file, not a folder")]
    [InlineData("saves", "a link to nothing", "saves there is a link that leads nowhere, not a folder")]
    [InlineData("saves", "a pipe", "saves there is a pipe, not a folder")]
    [InlineData("game.log", "nothing", null)]
    [InlineData("game.log", "an empty file", null)]
    [InlineData("game.log", "a link to a file", null)]
    [InlineData("saves", "a link to a folder", null)]
    public void ANameThatHoldsTheWrongThingIsRefusedWithWhatStandsThere(string name, string what, string? reason)
    {
        if (OperatingSystem.IsWindows()) return;
        Put(Path.Combine(folder.FullName, name), what);

        // Each case fills at most one of the two names; the other stays empty, which Require
        // accepts. A link's target stands beside it under a name in neither list, and that is not
        // refused.
        var refusal = Record.Exception(() => UserFolder.Require(folder.FullName, files: ["game.log"], folders: ["saves"]));

        // Record.Exception returns null when nothing was thrown, so one body serves the accepted
        // and the refused rows.
        if (reason is null) Assert.Null(refusal);
        else Assert.Equal($"The folder {folder.FullName} cannot be used: {reason}.", Assert.IsType<UnusableFolderException>(refusal).Message);
    }

    /// <summary>A file that is there but will not open, here because another holds it as another user's file would be held, is named.</summary>
    [Theory]
    [InlineData(FileAccess.Write, "written")]
    [InlineData(FileAccess.Read, "read")]
    public void AFileThatWillNotOpenIsNamed(FileAccess access, string done)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder.FullName, "game.log");
        File.WriteAllText(path, "");
        // Neither call may throw: the file opens while nobody holds it, and a missing file is no
        // reason to refuse. The refusal below therefore comes from the held stream.
        UserFolder.RequireOpen(folder.FullName, "game.log", access);
        UserFolder.RequireOpen(folder.FullName, "missing.log", access);

        // On Unix, .NET turns FileShare.None into an advisory lock, which makes a second open
        // through .NET fail even within this process. File rights would be a weaker means, as they
        // do not stop root.
        using var held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        var refusal = Assert.Throws<UnusableFolderException>(() => UserFolder.RequireOpen(folder.FullName, "game.log", access));

        Assert.StartsWith($"The folder {folder.FullName} cannot be used: game.log there cannot be {done}: ", refusal.Message);
    }

    /// <summary>Opening a pipe to write waits for a reader: the log passes it by, and so do the preferences through a link.</summary>
    [Fact]
    public async Task TheLogAndThePreferencesNeverWaitOnAPipe()
    {
        if (OperatingSystem.IsWindows()) return;
        var (log, pipe, preferences) = (Path.Combine(folder.FullName, "game.log"), Path.Combine(folder.FullName, "pipe"),
            Path.Combine(folder.FullName, "preferences.json"));
        Process.Start("mkfifo", [log]).WaitForExit();
        Process.Start("mkfifo", [pipe]).WaitForExit();
        // The log meets its pipe directly and the preferences meet theirs through a link, so both
        // ways are tried.
        File.CreateSymbolicLink(preferences, pipe);

        // A blocked open cannot be cancelled, so the work runs on another thread and the test only
        // waits for it for ten seconds.
        var done = Task.Run(() =>
        {
            using (new LogFile(log)) Log.Info("a line that no one reads");
            return new Preferences(preferences, ["volume"]).GetFloat("volume");
        });

        var finished = await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(10))) == done;
        // This has to come before the assert, which throws and would leave the other thread
        // blocked.
        if (!finished) Release(log, pipe);
        Assert.True(finished, "a pipe in the folder held the start");
        // WhenAny does not rethrow, so this await also brings out an exception from the task.
        Assert.Null(await done);
    }

    /// <summary>Opens the other end of each pipe, so that a test that waits on one can end.</summary>
    private static void Release(params string[] pipes)
    {
        // On Linux an open for both reading and writing does not wait for a partner, and it is the
        // partner that a blocked open waits for.
        foreach (var pipe in pipes) _ = Task.Run(() => new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose());
    }

    /// <summary>
    /// Makes at the path what the words name, with a link's target at the same path plus .target.
    /// The folder must exist, and callers return on Windows before they get here. FolderLockTests
    /// builds its cases with it too, so a changed phrase must be changed there as well.
    /// </summary>
    internal static void Put(string path, string what)
    {
        var beside = path + ".target";
        switch (what)
        {
            case "nothing": break;
            case "a file": File.WriteAllText(path, "something"); break;
            case "an empty file": File.WriteAllText(path, ""); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a pipe": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "a link to a file": File.WriteAllText(beside, "something"); File.CreateSymbolicLink(path, beside); break;
            case "a link to a folder": Directory.CreateDirectory(beside); Directory.CreateSymbolicLink(path, beside); break;
            case "a link to a pipe": Process.Start("mkfifo", [beside]).WaitForExit(); File.CreateSymbolicLink(path, beside); break;
            case "a link to a device": File.CreateSymbolicLink(path, "/dev/null"); break;
            // The target is not made, so the link dangles.
            case "a link to nothing": File.CreateSymbolicLink(path, beside); break;
            // Each link points at the other, so following them never arrives.
            case "a link that loops": File.CreateSymbolicLink(path, beside); File.CreateSymbolicLink(beside, path); break;
            // A misspelt row fails here instead of quietly testing an empty place.
            default: throw new ArgumentException(what);
        }
    }
}
