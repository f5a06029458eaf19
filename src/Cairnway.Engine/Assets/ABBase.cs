namespace Cairnway.Engine.Assets;

/// <summary>One record of the bundle index: where an asset is kept.</summary>
/// <param name="Path">The asset's full path.</param>
/// <param name="Crc">The key made from the path.</param>
/// <param name="AbName">The bundle file that holds the asset.</param>
/// <param name="AssetName">Its entry in that bundle.</param>
/// <param name="AbDepend">Further bundles that it needs.</param>
public sealed record ABBase(string Path, uint Crc, string AbName, string AssetName, IReadOnlyList<string> AbDepend);
