using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Engine.Assets;

/// <summary>One record of the bundle index: where an asset is kept.</summary>
/// <param name="Path">The asset's full path.</param>
/// <param name="Crc">The key made from the path.</param>
/// <param name="AbName">The bundle file that holds the asset.</param>
/// <param name="AssetName">Its entry in that bundle.</param>
/// <param name="AbDepend">Further bundles that it needs.</param>
public sealed record ABBase(string Path, uint Crc, string AbName, string AssetName, IReadOnlyList<string> AbDepend)
{
    // Thousands of records name a few dozen bundles, and most of them need no other.
    public string AbName { get; init; } = Shared(AbName);

    public IReadOnlyList<string> AbDepend { get; init; } = AbDepend is { Count: 0 } ? [] : AbDepend;

    [return: NotNullIfNotNull(nameof(name))]
    private static string? Shared(string? name) => name is null ? null : string.Intern(name);
}
