namespace Cairnway.Pack;

/// <summary>An asset on its way into a bundle. The entry is its file name, after "SomeAtlas/" for an atlas sprite.</summary>
public sealed record PackedAsset(string Entry, byte[] Bytes, Origin Origin)
{
    public string Name => AssetFile.NameOf(Entry);

    public string? Atlas => Entry.Split('/') is [var atlas, _] ? atlas : null;

    /// <summary>The file's endings without the first dot.</summary>
    public string Kind => Entry[Name.Length..].TrimStart('.');
}
