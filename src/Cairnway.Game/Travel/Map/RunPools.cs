namespace Cairnway.Game.Travel;

/// <summary>Draws the heroes and items that a run is offered. When a pool runs dry the offer is shorter.</summary>
public static class RunPools
{
    private static TravelData Run => UserDataManager.Run;

    /// <summary>The wonders that runs can offer, banned or not, each once.</summary>
    public static IEnumerable<long> KnownWonders() => RandomItems(PropType.WONDER).Union(UserDataManager.Profile.unlockWonders);

    /// <summary>Refills the pools with everything that the run may meet and does not have yet.</summary>
    public static void ResetItemsAndHeroes()
    {
        var pool = Run.totalPool;
        pool.totalEquipIDs = RandomItems(PropType.EQUIPMENT);
        pool.totalPropIDs = RandomItems(PropType.PROP);

        pool.totalHeroIDs = ConfigDataStore.GetLimitConfigIDList(
            Sheet.Hero, "race", "isRandom", cell => cell.AsInt() == (int)Run.selectedRace, cell => cell.AsBool()) ?? [];
        foreach (var hero in Run.heroes) pool.totalHeroIDs.Remove(hero.configID);

        pool.totalWonderIDs = [.. KnownWonders().Except(UserDataManager.Profile.lockedWonders ?? [])];
        foreach (var owned in Run.wonders) pool.totalWonderIDs.Remove(owned.configID);
    }

    /// <summary>Draws what a service node offers; other kinds of node are left as they are.</summary>
    public static void FillOffer(TravelNodeData node, int shopUses = 3)
    {
        switch (node.type)
        {
            case StageEventType.Recruit:
                node.heroes = DrawHeroes(1);
                break;
            case StageEventType.Mercenary:
                node.heroes = DrawHeroes(3);
                break;
            case StageEventType.Blessing:
                node.WonderIDs = DrawWonders(3);
                break;
            case StageEventType.Equipment:
                node.useCount = shopUses;
                node.WonderIDs = DrawEquipment(1);
                break;
            case StageEventType.EquipShop:
                node.useCount = shopUses;
                node.WonderIDs = DrawEquipment(UserDataManager.Instance.CheckWonderFunc(WonderFunction.Merchant) ? 5 : 3);
                break;
        }
    }

    /// <summary>Takes heroes out of the pool, each trained as far as the run has come.</summary>
    public static List<HeroData> DrawHeroes(int count)
    {
        var abilities = Run.abilityExpectation;
        if (UserDataManager.Instance.CheckWonderFunc(WonderFunction.Commander)) abilities = Math.Clamp(abilities + 2, 1, 4);

        List<HeroData> heroes = [];
        while (heroes.Count < count && Run.totalPool.totalHeroIDs.Count > 0)
        {
            var hero = new HeroData(Run.totalPool.totalHeroIDs.TakeRandomObj());
            hero.GenerateRandomAbility(abilities, pick: false);
            hero.RefreshExp(retainExp: false);
            heroes.Add(hero);
        }
        return heroes;
    }

    /// <summary>Takes wonders out of the pool.</summary>
    public static List<long> DrawWonders(int count) => Draw(count, () => Run.totalPool.totalWonderIDs.TakeRandomObj());

    /// <summary>Equipment stays in its pool, so an offer may repeat a piece.</summary>
    public static List<long> DrawEquipment(int count) => Draw(count, () => UserDataManager.Instance.GetRandomEquipment(0, 0));

    private static List<long> Draw(int count, Func<long> next) =>
        [.. Enumerable.Range(0, count).Select(_ => next()).Where(id => id != 0)];

    private static List<long> RandomItems(PropType kind) => ConfigDataStore.GetLimitConfigIDList(
        Sheet.Wonder, "propType", "isRandom", cell => cell.AsInt() == (int)kind, cell => cell.AsBool()) ?? [];
}
