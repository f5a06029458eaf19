namespace Cairnway.Game.Foundation.Bundles;

/// <summary>A loaded bundle file and the number of its users.</summary>
public sealed class AssetBundleItem
{
    public Bundle? assetBundle;
    public int RefCount;

    public void Rest() => (assetBundle, RefCount) = (null, 0);
}
