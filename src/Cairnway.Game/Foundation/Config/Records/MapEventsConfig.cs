namespace Cairnway.Game.Foundation;

/// <summary>An event that a travel node can hold.</summary>
public sealed class MapEventsConfig : BaseConfig
{
    public StageEventType type;

    /// <summary>The group that is counted against <see cref="MapConfig.randomEventsLimit"/>.</summary>
    public int limitType;

    /// <summary>The only clan that meets the event, or none for all.</summary>
    public UnitRace raceLimit;

    public int mapLimit;
    public string background = "";

    /// <summary>A comma list of option ids.</summary>
    public string options = "";

    public static MapEventsConfig Get(long id) => ConfigDataStore.Require<MapEventsConfig>(Sheet.MapEvents, id);
}
