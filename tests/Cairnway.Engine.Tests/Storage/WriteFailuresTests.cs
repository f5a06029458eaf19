/*
 * Provokes failed writes and checks the cause that WriteFailures.CauseOf reads from the exception.
 */
using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Tests.Storage;

/// <summary>A failed write is said to be for a full disk only where the system said so; else its cause is not guessed.</summary>
public sealed class WriteFailuresTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("write-failures-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ADeviceThatIsAlwaysFullIsAFullDisk()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Linux answers a write to this device with the error for a full disk. Without a buffer,
        // Write itself throws it; with one, it could come only at the flush, outside the assert.
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

        var failure = Assert.ThrowsAny<IOException>(() => full.Write("a setting"u8));

        Assert.Equal(WriteFailure.DiskFull, WriteFailures.CauseOf(failure));
    }

    [Fact]
    public void AFolderWhereTheDraftGoesIsNoCauseToTell()
    {
        var file = Path.Combine(folder.FullName, "settings");
        // The folder keeps the draft from being written. The IOException that follows speaks of
        // neither space nor rights, hence Unknown.
        Directory.CreateDirectory(file + AtomicFile.DraftSuffix);

        var failure = Assert.ThrowsAny<IOException>(() => AtomicFile.Write(file, "a setting"u8));

        Assert.Equal(WriteFailure.Unknown, WriteFailures.CauseOf(failure));
        Assert.Equal(WriteFailure.NotAllowed, WriteFailures.CauseOf(new UnauthorizedAccessException()));
    }
}
