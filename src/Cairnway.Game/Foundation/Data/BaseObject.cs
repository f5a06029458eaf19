namespace Cairnway.Game.Foundation;

/// <summary>Saved data that has a runtime id.</summary>
public abstract class BaseObject
{
    public ulong dataID;
}
