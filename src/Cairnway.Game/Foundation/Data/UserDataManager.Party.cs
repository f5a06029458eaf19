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

    /// <summary>Adds or, when negative, spends. Callers make sure that the player can pay.</summary>
    public void ChangeMoney(MoneyType type, int value, bool refresh)
    {
        if (value < 0) ChallengesCore.CheckResourceConsume(type, -value);
        switch (type)
        {
            case MoneyType.Shell: Run.shell = Maths.SaturatingAdd(Run.shell, value); break;
            case MoneyType.Crystal: Run.crystal = Maths.SaturatingAdd(Run.crystal, value); break;
            case MoneyType.Obsidian: Run.obsidian = Maths.SaturatingAdd(Run.obsidian, value); break;
            case MoneyType.Wood: Run.collection.woodNum = Maths.SaturatingAdd(Run.collection.woodNum, value); break;
            case MoneyType.Stone: Run.collection.stoneNum = Maths.SaturatingAdd(Run.collection.stoneNum, value); break;
        }
        if (refresh) GameRoot.GetTravelMainUI()?.RefreshResourceCount();
    }
}
