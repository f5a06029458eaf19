using System.Text;

namespace Cairnway.Engine.Assets;

/// <summary>An entry of a bundle as a decoder sees it. The content is read when asked for.</summary>
public sealed class AssetFile(Bundle bundle, string entry)
{
    /// <summary>The ending of the entry that lists an atlas's sprites.</summary>
    public const string AtlasExtension = ".atlas";

    /// <summary>The file name with its endings and without the atlas folder.</summary>
    public string FileName => Path.GetFileName(entry);

    public string Name => NameOf(FileName);

    public byte[] Bytes => bundle.Read(entry);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>For an atlas, the assets that it lists, which lie in the same bundle.</summary>
    public IEnumerable<T> LoadMembers<T>() where T : class =>
        Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(bundle.Load<T>).OfType<T>();

    /// <summary>An asset is named by its file name up to the first dot.</summary>
    public static string NameOf(string fileName) => fileName.IndexOf('.') is >= 0 and var dot ? fileName[..dot] : fileName;
}
