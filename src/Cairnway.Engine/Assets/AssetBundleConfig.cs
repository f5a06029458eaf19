namespace Cairnway.Engine.Assets;

/// <summary>The bundle index: a record for every asset. It is plain JSON, so the file cannot choose what is created.</summary>
public sealed record AssetBundleConfig(IReadOnlyList<ABBase> AbList)
{
    /// <summary>The folder of all bundles, within the data folder.</summary>
    public const string Folder = "Ab";

    /// <summary>The bundle that holds the index.</summary>
    public const string BundleName = "assetbundleconfig";

    /// <summary>The index's entry in that bundle.</summary>
    public const string EntryName = "AssetBundleConfig";

    /// <summary>The index in <paramref name="bundle"/>; null when it is absent or incomplete.</summary>
    public static AssetBundleConfig? ReadFrom(Bundle bundle) =>
        bundle.Load<AssetBundleConfig>(EntryName) is { AbList: not null } index
        && index.AbList.All(record => record is { Path: not null, AbName: not null, AssetName: not null, AbDepend: not null })
            ? index
            : null;
}
