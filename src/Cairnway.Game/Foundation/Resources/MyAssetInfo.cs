namespace Cairnway.Game.Foundation;

/// <summary>A row of the asset-name table: a short name, and its path below the asset root.</summary>
public sealed record MyAssetInfo(string assetName, string assetResourcesPath, string assetType);
