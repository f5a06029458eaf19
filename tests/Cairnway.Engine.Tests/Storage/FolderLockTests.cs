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
}
