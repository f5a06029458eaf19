using Cairnway.Pack;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Tests.Packing;

/// <summary>A small content folder of a test's own, and what the packer makes of it.</summary>
internal sealed class TestContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("cairnway-content-").FullName;

    public string DataFolder => Path.Combine(root, "out", "Data");

    public TestContent With(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root, "content", path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return this;
    }

    /// <summary>The language sheet that every pack needs, with its one column.</summary>
    public TestContent WithLanguageSheet() =>
        With("Sheets/LanguageConfig.sheet.json", """{ "columns": { "text": { "type": "string" } } }""");

    public void Delete(string path) => File.Delete(Path.Combine(root, "content", path));

    public IReadOnlyList<ContentException> Pack(params IPackStep[] steps) =>
        new Packer(Path.Combine(root, "content"), Path.Combine(root, "out")) { Steps = steps }.Run();

    public JToken Read(string path) => JToken.Parse(File.ReadAllText(Path.Combine(DataFolder, path)));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
