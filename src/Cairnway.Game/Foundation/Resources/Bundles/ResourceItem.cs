namespace Cairnway.Game.Foundation.Bundles;

/// <summary>An asset of the bundle index, with what is loaded of it and how many use it.</summary>
public sealed class ResourceItem(ABBase record)
{
    public readonly uint x_Crc = record.Crc;
    public readonly string x_AssetName = record.AssetName;
    public readonly string x_ABName = record.AbName;
    public readonly IReadOnlyList<string> x_ABDepend = record.AbDepend;
    public Bundle? x_AssetBundle;
    public object? x_MObj;
    public double x_MLastUserTime;

    /// <summary>Clearing the cache may drop it.</summary>
    public bool x_MClear = true;

    public int RefCount
    {
        get;
        set
        {
            field = value;
            if (value < 0) Log.Error($"refcount < 0{value} ,{(x_MObj is null ? "name is null" : x_AssetName)}");
        }
    }
}
