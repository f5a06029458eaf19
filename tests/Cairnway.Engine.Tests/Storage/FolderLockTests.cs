using System.Diagnostics;
using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), $"lock-{Guid.NewGuid():N}");

    private string Folder => Path.Combine(root, "user");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AFolderIsKeptForItsHolderAndFreedWithIt()
    {
        var first = FolderLock.Take(Folder, "game.lock");
        Assert.NotNull(first);
        Assert.Null(FolderLock.Take(Folder, "game.lock"));

        first.Dispose();

        using var second = FolderLock.Take(Folder, "game.lock");
        Assert.NotNull(second);
    }

    [Fact]
    public void TheFileThatAKilledHolderLeftKeepsNobodyOut()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "game.lock"), "left by a game that was killed");

        using var taken = FolderLock.Take(Folder, "game.lock");

        Assert.NotNull(taken);
    }

    /// <summary>A folder that cannot be made is said to be so, with the reason, and not taken as a lock held elsewhere.</summary>
    [Theory]
    [InlineData("file/user", "is a file, not a folder.")]
    [InlineData("file", "is a file, not a folder.")]
    [InlineData("long", ": a name in it is longer than the file system allows.")]
    [InlineData("huge", ": a name in it is longer than the file system allows.")]
    [InlineData("many", ": the whole path is longer than the system allows.")]
    public void AFolderThatCannotBeMadeIsNamedWithTheReason(string where, string reason)
    {
        // Windows takes paths of tens of thousands of characters.
        if (where == "many" && OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "file"), "");
        var folder = where switch
        {
            "long" => Path.Combine(root, new string('a', 300)),
            "huge" => Path.Combine(root, new string('a', 100_000)),
            // Every name is short; there are only too many of them.
            "many" => Path.Combine([root, .. Enumerable.Repeat("abcdefg", 600)]),
            _ => Path.Combine(root, where),
        };

        var refusal = Assert.Throws<UnusableFolderException>(() => FolderLock.Take(folder, "game.lock"));

        Assert.StartsWith($"The folder {Quoted.Path(folder)} cannot be made: ", refusal.Message);
        Assert.EndsWith(reason, refusal.Message);
        Assert.InRange(refusal.Message.Length, 1, 400);
    }

    /// <summary>
    /// A name that is not UTF-8 reaches the program with U+FFFD in place of its bytes, and leads to another folder: it is
    /// refused as it came, and nothing is made in its place.
    /// </summary>
    [Fact]
    public void AFolderWhoseNameCannotBeReadIsRefusedAndNotMade()
    {
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(root);
        var folder = Path.Combine(root, "jos\uFFFD", "saves");

        var refusal = Assert.Throws<UnusableFolderException>(() => FolderLock.Take(folder, "game.lock"));

        Assert.Equal($"The folder {folder} cannot be used: its name cannot be read (it holds U+FFFD, which stands for bytes that are not UTF-8).", refusal.Message);
        Assert.Equal(refusal.Message, Assert.Throws<UnusableFolderException>(() => UserFolder.Require(folder)).Message);
        Assert.Empty(Directory.EnumerateFileSystemEntries(root));
    }

    /// <summary>The system's own words end their sentence, and the refusal adds no second full stop to it.</summary>
    [Fact]
    public void ARefusalInTheSystemsWordsEndsOnOneFullStop()
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(root);

        // Nothing can be made in the process's own folder of facts.
        var refusal = Assert.Throws<UnusableFolderException>(() => FolderLock.Take("/proc/self", "game.lock"));

        Assert.EndsWith("/proc/self/game.lock'.", refusal.Message);
    }

    /// <summary>What stands in the lock's place is named: it is no lock that another holds, nor a folder without rights.</summary>
    [Theory]
    [InlineData("a link to nothing", "a link that leads nowhere")]
    [InlineData("a folder", "a folder")]
    [InlineData("a pipe", "a pipe")]
    public void SomethingElseInTheLocksPlaceIsNamed(string what, string named)
    {
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(Folder);
        Storage.UserFolderTests.Put(Path.Combine(Folder, "game.lock"), what);

        var refusal = Assert.Throws<UnusableFolderException>(() => FolderLock.Take(Folder, "game.lock"));

        Assert.Equal($"The folder {Folder} cannot be used: game.lock there is {named}, not a file.", refusal.Message);
    }

    /// <summary>
    /// A lock file that may not be written, here because it is a program that is running, is no lock that another holds:
    /// the folder is said to take no writing. A read-only disk refuses the same way.
    /// </summary>
    [Fact]
    public void ALockFileThatCannotBeWrittenIsNoLockHeldElsewhere()
    {
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(Folder);
        var running = Path.Combine(Folder, "game.lock");
        File.Copy("/bin/sleep", running);
        using var program = Process.Start(running, "30");
        try
        {
            var refusal = Assert.Throws<UnusableFolderException>(() => FolderLock.Take(Folder, "game.lock"));
            Assert.StartsWith($"The folder {Folder} cannot be written in: game.lock there cannot be opened: ", refusal.Message);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
