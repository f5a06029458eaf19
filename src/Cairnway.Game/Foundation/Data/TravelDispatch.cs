namespace Cairnway.Game.Foundation;

/// <summary>A hero away on a mission.</summary>
public sealed class TravelDispatch
{
    public required HeroData hero;
    public long missionID;

    /// <summary>The battles still to be won before the hero returns.</summary>
    public int leftTime;

    /// <summary>What a mission brings.</summary>
    public enum TaskType
    {
        Training = 1,
        Collection = 2,
        GetEquipment = 3,
        GetProp = 4,
        Lvmax = 5,
        Revive = 6,
        Exchange = 7,
    }
}
