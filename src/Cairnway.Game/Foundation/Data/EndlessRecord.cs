namespace Cairnway.Game.Foundation;

/// <summary>A finished Endless run.</summary>
public sealed class EndlessRecord
{
    /// <summary>The local time of the end, in ticks.</summary>
    public long dateTime;

    public long leader;
    public List<HeroData> heroes = [];
    public List<WonderData> wonders = [];
    public UnitRace race;
    public float totalTime;
    public int endlessLevel;
}
