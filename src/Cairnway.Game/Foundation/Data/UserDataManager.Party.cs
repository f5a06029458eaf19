namespace Cairnway.Game.Foundation;

// The run's heroes, missions and money.
public sealed partial class UserDataManager
{
    public void AddHero(HeroData heroData)
    {
        heroData.dataID = Run.heroIdIndex++;
        Run.heroes.Add(heroData);
        if (userData.activeHero.Contains(heroData.configID)) return;
        userData.activeHero.Add(heroData.configID);
        ChallengesCore.CheckUnlockHero();
    }

    /// <summary>The places taken in the party, counting heroes who are away.</summary>
    public int GetHeroPopulation() =>
        Run.heroes.Sum(hero => hero.population) + Run.dispatches.Sum(dispatch => dispatch.hero.population);

    public void AddMission(HeroData hero, long missionID)
    {
        var turns = ConfigDataStore.GetInt(Sheet.Mission, missionID, "misTurns");
        Run.dispatches.Add(new TravelDispatch { hero = hero, missionID = missionID, leftTime = turns });
        Run.heroes.Remove(hero);
    }

    /// <summary>Brings a hero back: by its dispatch, as several heroes may be away on one kind of mission.</summary>
    public void RemoveMission(TravelDispatch ended)
    {
        if (Run.dispatches.Remove(ended)) Run.heroes.Add(ended.hero);
    }

    /// <summary>
    /// Adds or, when negative, spends; another kind changes nothing. Callers make sure that the player can pay; a stock stops at
    /// nothing and at the integers' end all the same, and the challenges hear first of what is taken.
    /// </summary>
    public void ChangeMoney(MoneyType type, int value, bool refresh)
    {
        if (Enum.IsDefined(type))
        {
            ref var stock = ref StockOf(type);
            var after = SavedRange.Stock.Add(stock, value);
            if (after < stock) ChallengesCore.CheckResourceConsume(type, stock - after);
            stock = after;
        }
        if (refresh) GameRoot.GetTravelMainUI()?.RefreshResourceCount();
    }

    private static ref int StockOf(MoneyType type)
    {
        switch (type)
        {
            case MoneyType.Shell: return ref Run.shell;
            case MoneyType.Crystal: return ref Run.crystal;
            case MoneyType.Obsidian: return ref Run.obsidian;
            case MoneyType.Wood: return ref Run.collection.woodNum;
            case MoneyType.Stone: return ref Run.collection.stoneNum;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of money.");
        }
    }
}
