namespace Cairnway.Game.Foundation;

/// <summary>Marks a node as belonging to a named pool.</summary>
public sealed class PoolObject : Component
{
    public string poolName = "";
    public bool isPooled;
}
