namespace Cairnway.Engine.Assets;

/// <summary>
/// Packed assets by name, for assets that refer to one another. A sprite of an atlas is named "SomeAtlas/Sprite".
/// </summary>
public static class AssetLibrary
{
    private static Dictionary<string, ABBase>? index;

    /// <summary>The read-only data folder, which the build puts beside the program.</summary>
    public static string DataFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Data");

    private static Dictionary<string, ABBase> Index => index ??= ReadIndex();

    public static bool Contains(string name) => Index.ContainsKey(name);

    /// <summary>The names of all assets whose file name ends in <paramref name="extension"/>.</summary>
    public static IEnumerable<string> Names(string extension = "") =>
        Index.Where(pair => pair.Value.AssetName.EndsWith(extension, StringComparison.Ordinal)).Select(pair => pair.Key);

    /// <summary>The asset, or null when there is none of that name and kind.</summary>
    public static T? Find<T>(string name) where T : class =>
        Index.TryGetValue(name, out var record) ? OpenBundle(record.AbName)?.Load<T>(record.AssetName) : null;

    /// <summary>Like <see cref="Find{T}"/>, but a miss is logged as an error.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var asset = Find<T>(name);
        if (asset is null) Log.Error($"There is no {typeof(T).Name} named \"{name}\".");
        return asset;
    }

    private static Bundle? OpenBundle(string name) => Bundle.Open(Path.Combine(DataFolder, AssetBundleConfig.Folder, name));

    private static Dictionary<string, ABBase> ReadIndex()
    {
        var config = OpenBundle(AssetBundleConfig.BundleName) is { } bundle ? AssetBundleConfig.ReadFrom(bundle) : null;
        return (config?.AbList ?? []).ToDictionary(record => AssetFile.NameOf(record.AssetName));
    }
}
