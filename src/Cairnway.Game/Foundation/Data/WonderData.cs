namespace Cairnway.Game.Foundation;

/// <summary>An item that a run owns.</summary>
public sealed class WonderData : BaseObject
{
    public int count = 1;
    public long configID;
    public WonderFunction funcType;
    public PropType propType;

    /// <summary>How many times the item's stat changes are in force, so that exactly those can be taken back.</summary>
    public int statGrants;

    public WonderData(long configID)
    {
        var config = WonderConfig.Get(configID);
        this.configID = configID;
        funcType = config.funcType;
        propType = config.propType;
    }
}
