using System.Diagnostics;
using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("preferences-");

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Reading a pipe waits for a writer for ever; one in the file's place holds no preferences, and a save replaces it.</summary>
    [Fact]
    public void APipeInTheFilesPlaceHoldsNoneAndASaveReplacesIt()
    {
        if (OperatingSystem.IsWindows()) return;
        Process.Start("mkfifo", [FilePath]).WaitForExit();

        var preferences = new Preferences(FilePath, ["volume"]);
        Assert.Null(preferences.GetFloat("volume"));

        preferences.Set("volume", 0.5f);
        preferences.Save();

        Assert.Equal(0.5f, new Preferences(FilePath, ["volume"]).GetFloat("volume"));
    }
}
