/*
 * Checks that AtomicFile.Write replaces a file whole or keeps the old one, and leaves no draft
 * beside it either way. Each test works in a temporary folder of its own, which Dispose deletes.
 */
using System.Diagnostics;
using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("atomic-");

    private string File1 => Path.Combine(folder.FullName, "file");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AWriteThatFailsBeforeReplacingKeepsTheOldContentAndNoDraft()
    {
        AtomicFile.Write(File1, "old"u8);

        // The callback runs before the replacement, so throwing there stands for a disk that fills
        // up midway.
        Assert.Throws<IOException>(() => AtomicFile.Write(File1, "new"u8, () => throw new IOException("The disk is full.")));

        Assert.Equal("old", File.ReadAllText(File1));
        Assert.False(Path.Exists(File1 + AtomicFile.DraftSuffix));
    }

    [Fact]
    public void AWriteThatCannotTakeThePlaceLeavesNoDraft()
    {
        // A file cannot replace a folder, so here the target itself makes the write fail.
        Directory.CreateDirectory(File1);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(File1, "new"u8));

        Assert.False(Path.Exists(File1 + AtomicFile.DraftSuffix));
    }

    /// <summary>Opening a pipe to write waits for a reader for ever; one in the draft's place is taken away instead.</summary>
    [Fact]
    public void APipeInTheDraftsPlaceIsNoObstacle()
    {
        if (OperatingSystem.IsWindows()) return;
        var draft = File1 + AtomicFile.DraftSuffix;
        // Without the wait the write could run before the pipe exists, and the test would prove
        // nothing.
        Process.Start("mkfifo", [draft]).WaitForExit();

        AtomicFile.Write(File1, "whole"u8);

        Assert.Equal("whole", File.ReadAllText(File1));
        Assert.False(Path.Exists(draft));
    }
}
