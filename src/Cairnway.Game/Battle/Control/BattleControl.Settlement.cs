namespace Cairnway.Game.Battle;

// What a battle leaves behind in the run: deaths as they happen, and the spoils after a victory.
public sealed partial class BattleControl
{
    /// <summary>From this difficulty on, a hero's fall counts even if the battle is given up or started over.</summary>
    private const int LastingDeathDifficulty = 2;

    /// <summary>The last bosses of the campaign of this difficulty each yield a key to the final chapter.</summary>
    private const int FinalKeyDifficulty = 7;

    /// <summary>Every unit that has died in this battle, in order of death.</summary>
    public readonly List<UnitData> deadUnits = [];

    /// <summary>Heroes whose death took them out of an Endless run, kept in case they are revived.</summary>
    public readonly List<HeroData> tempDeadHeros = [];

    /// <summary>The stage units captured so far, which join the run after a victory.</summary>
    public readonly List<long> subdueMonsters = [];

    public int extraShell;
    public int extraCrystal;

    private static TravelData Travel => UserDataManager.Run;

    public void SetUnitDeath(UnitData unitData)
    {
        if (deadUnits.Contains(unitData)) return;
        deadUnits.Add(unitData);
        if (unitData.unitType != UnitType.HERO) return;

        battleUI.SetHeroStatus(unitData.dataID, BattleHeroAvatar.Dead);
        if (IsUnforgiving)
        {
            if (WithID(Travel.heroes, unitData.dataID) is not { } hero) return;
            tempDeadHeros.Add(hero);
            Travel.heroes.Remove(hero);
            Travel.lastHeroes?.Remove(hero.dataID);
            UserDataManager.Instance.SaveUserData();
        }
        else if (Travel.difficulty >= LastingDeathDifficulty && WithID(heroes.Values, unitData.dataID) is { } hero)
        {
            Injure(hero);
            UserDataManager.Instance.SaveUserData();
        }
    }

    /// <summary>The run's record of a unit that lies dead; null unless it is one of the run's heroes.</summary>
    public HeroData? FindFallenHero(UnitData unitData) => unitData.unitType == UnitType.HERO && deadUnits.Contains(unitData)
        ? WithID(Travel.heroes, unitData.dataID) ?? WithID(tempDeadHeros, unitData.dataID)
        : null;

    /// <summary>Takes a death back, for a unit that has been revived.</summary>
    public void RemoveUnitDeath(UnitData unitData)
    {
        if (!deadUnits.Remove(unitData) || unitData.unitType != UnitType.HERO) return;

        battleUI.SetHeroStatus(unitData.dataID, BattleHeroAvatar.Revived);
        if (IsUnforgiving)
        {
            if (WithID(tempDeadHeros, unitData.dataID) is not { } hero) return;
            tempDeadHeros.Remove(hero);
            Travel.heroes.Add(hero);
            Travel.lastHeroes?.Add(hero.dataID);
            UserDataManager.Instance.SaveUserData();
        }
        else if (Travel.difficulty >= LastingDeathDifficulty && WithID(heroes.Values, unitData.dataID) is { } hero)
        {
            hero.fightable = true;
            Travel.lastHeroes?.Add(hero.dataID);
            UserDataManager.Instance.SaveUserData();
        }
    }

    /// <summary>What a victory pays, with wonders and the loot of abilities counted in: X is the kind, Y the amount.</summary>
    public List<Coord> GetRewards()
    {
        var text = gameMode == GameMode.ENDLESS && Travel.endlessData is { } endless
            ? ConfigDataStore.GetText(Sheet.Endless, endless.currentLevel, "reward")
            : stageConfig.reward;
        var rewards = GameBasicUtils.StringToGridPointList(text, '|', ',') ?? [];
        return rewards.ConvertAll(reward => new Coord(reward.X, RewardAmount(reward.X, reward.Y)));
    }

    /// <summary>Writes a victory into the run and the profile, then hands over to whoever started the battle.</summary>
    public void BattleSettlement()
    {
        if (gameMode == GameMode.DEFAULT)
        {
            Travel.collection.deathCount =
                SavedRange.Stock.Add(Travel.collection.deathCount, deadUnits.Count(unit => unit.unitType == UnitType.HERO));
        }
        if (Travel.difficulty < LastingDeathDifficulty)
        {
            foreach (var hero in heroes.Values.Where(hero => deadUnits.Exists(unit => unit.dataID == hero.dataID))) Injure(hero);
        }

        if (gameMode == GameMode.DEFAULT) AdvanceHeroes();
        GrantRewards();
        foreach (var fallen in deadUnits.Where(unit => unit.unitType == UnitType.MERCENARY))
            Travel.monsters.Remove(fallen.configID);
        Travel.monsters.AddRange(subdueMonsters);

        if (stageConfig.stageType == StageEventType.Boss) RecordBossVictory();
        else if (stageConfig.stageType == StageEventType.Elites) Tally(ref Travel.collection.hardNum);
        else Tally(ref Travel.collection.normalNum);

        ChallengesCore.CheckBattleSuccess(TurnManager.Current.currentTurn);
        settleCallback?.Invoke();
    }

    private static void Tally(ref int battles) => battles = SavedRange.Stock.Add(battles, 1);

    private static HeroData? WithID(IEnumerable<HeroData> party, ulong dataID) =>
        party.FirstOrDefault(hero => hero.dataID == dataID);

    private static bool Owns(WonderFunction function) => UserDataManager.Instance.CheckWonderFunc(function);

    private static void Injure(HeroData hero)
    {
        hero.fightable = false;
        Travel.lastHeroes?.Remove(hero.dataID);
    }

    private int RewardAmount(int kind, int amount)
    {
        var shellFactor = Owns(WonderFunction.MoreShell) ? 1.5f : 1f;
        var gemFactor = Owns(WonderFunction.MoreRewards) ? 2f : 1f;
        return (MoneyType)kind switch
        {
            MoneyType.Shell => Maths.FloorToInt(shellFactor * amount + extraShell),
            MoneyType.Crystal => Maths.FloorToInt(gemFactor * amount + extraCrystal),
            MoneyType.Obsidian => Maths.FloorToInt(gemFactor * amount),
            _ => amount,
        };
    }

    private void GrantRewards()
    {
        foreach (var (kind, amount) in GetRewards())
        {
            if ((MoneyType)kind is MoneyType.Shell or MoneyType.Crystal or MoneyType.Obsidian)
                UserDataManager.Instance.ChangeMoney((MoneyType)kind, amount, refresh: true);
            else
                Travel.monsters.AddRange(Enumerable.Repeat((long)kind, amount));
        }
    }

    private void AdvanceHeroes()
    {
        var learners = Owns(WonderFunction.Observer) ? Travel.heroes.Where(hero => hero.fightable) : heroes.Values;
        foreach (var hero in learners) hero.GainExp(1);
        foreach (var hero in heroes.Values.Where(hero => hero.fightable)) hero.playNum = SavedRange.Count.Add(hero.playNum, 1);
    }

    private void RecordBossVictory()
    {
        var profile = UserDataManager.Profile;
        var bosses = deadUnits.Where(unit => unit.isBoss).Select(unit => unit.configID).ToList();
        if (bosses.Count > 0) Travel.collection.bossList.Add(bosses[0]);
        profile.activeBoss.AddRange([.. bosses.Except(profile.activeBoss)]);

        if (gameMode == GameMode.DEFAULT && Travel.config is { difficulty: FinalKeyDifficulty } campaign
            && Travel.currentMapIndex == campaign.mapList.Length - 1)
        {
            profile.collectFinalKey ??= [];
            if (!profile.collectFinalKey.Contains(stageConfig.configID)) profile.collectFinalKey.Add(stageConfig.configID);
        }

        ChallengesCore.CheckBossBattleSuccess(heroes.Count, Map.GetHeroList());
    }
}
