namespace Cairnway.Game.Foundation;

/// <summary>A finished campaign run.</summary>
public sealed class TravelRecord
{
    /// <summary>The difficulties that the record book has a banner for: a campaign's three.</summary>
    public static readonly SavedRange Difficulties = new(0, TravelData.HardestDifficulty);

    public long campaignID;
    public int difficulty;

    /// <summary>The local time of the end, in ticks.</summary>
    public long dateTime;

    public long leader;
    public bool isVictory;
    public List<HeroData> heroes = [];
    public List<WonderData> wonders = [];
    public TravelCollection collection = new();
    public bool endlessMode;
    public bool endlessLevel;
}
