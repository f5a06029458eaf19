namespace Cairnway.Game.Foundation;

/// <summary>The pool's record of one instance, which ties it to its template.</summary>
public sealed class ResourceObj
{
    public uint x_Crc;
    public Bundles.ResourceItem? x_ResItem;
    public Node? x_CloneObj;

    /// <summary>Clearing the cache may destroy the instance.</summary>
    public bool x_BClear = true;

    /// <summary>The load id of a background instantiation.</summary>
    public long x_Guid;

    /// <summary>The instance is parked.</summary>
    public bool x_Already;

    public void Reset() => (x_Crc, x_ResItem, x_CloneObj, x_BClear, x_Guid, x_Already) = (0, null, null, true, 0, false);
}
