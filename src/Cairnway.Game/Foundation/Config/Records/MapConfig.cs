namespace Cairnway.Game.Foundation;

/// <summary>One travel map of a chapter.</summary>
public sealed class MapConfig(string fixedEvents, string randomEventsLimit, string? beastRecruited, string? recruitedPrice)
    : BaseConfig
{
    public int stage;

    /// <summary>How many nodes of each fixed event the map holds.</summary>
    public Dictionary<int, int> fixedEvents = ParseCounts(fixedEvents);

    /// <summary>How many random events of each limit group the map may hold.</summary>
    public Dictionary<int, int> randomEventsLimit = ParseCounts(randomEventsLimit);

    /// <summary>The beasts on offer, with their prices.</summary>
    public Dictionary<long, int> beastPool = ParseBeasts(beastRecruited, recruitedPrice);

    public static MapConfig Get(long id) => ConfigDataStore.Require<MapConfig>(Sheet.Map, id);

    protected override void Unshare()
    {
        fixedEvents = new(fixedEvents);
        randomEventsLimit = new(randomEventsLimit);
        beastPool = new(beastPool);
    }

    private static Dictionary<int, int> ParseCounts(string text) =>
        text.Split('|')
            .Select(entry => GameBasicUtils.StringToGridPoint(entry, ','))
            .ToDictionary(pair => pair.X, pair => pair.Y);

    private static Dictionary<long, int> ParseBeasts(string? ids, string? priceList)
    {
        var prices = GameBasicUtils.StringToIntArray(priceList, ',');
        return GameBasicUtils.StringToLongArray(ids, ',').Index().ToDictionary(beast => beast.Item, beast => prices[beast.Index]);
    }
}
