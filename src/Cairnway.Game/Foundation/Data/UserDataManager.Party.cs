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
    /// Adds or, when negative, spends. Callers make sure that the player can pay; a stock stops at nothing and at the integers'
    /// end all the same, and what the challenges count as spent is what was taken.
    /// </summary>
    public void ChangeMoney(MoneyType type, int value, bool refresh)
    {
        ref var stock = ref Run.shell;
        switch (type)
        {
            case MoneyType.Shell: break;
            case MoneyType.Crystal: stock = ref Run.crystal; break;
            case MoneyType.Obsidian: stock = ref Run.obsidian; break;
            case MoneyType.Wood: stock = ref Run.collection.woodNum; break;
            case MoneyType.Stone: stock = ref Run.collection.stoneNum; break;
            default: return;
        }

        var before = stock;
        stock = SavedRange.Stock.Add(stock, value);
        if (stock < before) ChallengesCore.CheckResourceConsume(type, before - stock);
        if (refresh) GameRoot.GetTravelMainUI()?.RefreshResourceCount();
    }
}
