namespace Cairnway.Game.Foundation;

/// <summary>
/// What the game needs of a loaded profile beyond its format: rows for the leader, heroes, abilities, items and campaigns
/// that it names, as a save of a build with more content would name some that this one lacks, camp levels that its
/// buildings have and records that the record book can show; and of a run, rows for its heroes, items, beasts, missions,
/// stages, choices, buffs and abilities, its own copy of its chapter with a reward that parses, a map that can be drawn on
/// the screen and crossed, a party, and numbers within what the game holds: stats that the battle's arithmetic can add to,
/// level limits and party room that the game's own rows give, money and counts that are not below zero. A profile that fails is
/// refused like a damaged file. The ranges are those of <see cref="SavedRange"/>, which play keeps to as it moves the numbers.
/// </summary>
internal static class ProfileCheck
{
    /// <summary>Why a run could not go on from this profile; null when it can.</summary>
    /// <remarks>Before the guided run is complete, a saved run is the guided one's, which is never continued.</remarks>
    public static string? Fault(UserData profile) =>
        ProfileFault(profile) ?? (profile is { guideComplete: true, campaign: { } run } ? RunFault(run) : null);

    /// <summary>What the title screen, the camp, the library and the start of every run look up.</summary>
    private static string? ProfileFault(UserData profile)
    {
        long[] parties =
        [
            .. profile.JYStartHeroes ?? [], .. profile.QTStartHeroes ?? [], .. profile.GFStartHeroes ?? [],
            .. profile.JYEndlessHeroes ?? [], .. profile.QTEndlessHeroes ?? [], .. profile.GFEndlessHeroes ?? [],
        ];
        var campaigns = profile.campaignRecords.ToList();
        return Rows(Sheet.Avatar, "leader")(profile.currentLeader)
            ?? FirstFault(parties, Rows(Sheet.Hero, "hero"))
            ?? FirstFault(
                profile.unlockAbilities.Append(profile.extraAbility).Where(id => id != 0), Rows(Sheet.Ability, "ability"))
            ?? FirstFault(profile.unlockWonders, Rows(Sheet.Wonder, "item"))
            ?? FirstFault(campaigns.Select(record => record.campaignID), Rows(Sheet.Campaign, "campaign"))
            ?? FirstFault(
                campaigns.Select(record => record.leader).Concat(profile.endlessRecords.Select(record => record.leader)),
                Rows(Sheet.Avatar, "leader"))
            ?? FirstFault(
                campaigns.SelectMany(record => record.heroes).Concat(profile.endlessRecords.SelectMany(record => record.heroes)),
                hero => Rows(Sheet.Hero, "hero")(hero.configID))
            ?? FirstFault(Buildings.WithLevels, building => BuildingFault(profile, building))
            ?? BelowZero(("The camp's wood", profile.wood), ("The camp's stone", profile.stone))
            ?? Within("The camp's extra money", [profile.extraShell, profile.extraCrystal, profile.extraObsidian], SavedRange.Count)
            // What the challenges count of the money spent only ever grows.
            ?? BelowZero(
                ("The count of shells spent", profile.consumeShell),
                ("The count of crystals spent", profile.consumeCrystal),
                ("The count of obsidian spent", profile.consumeObsidian))
            ?? Within("A best Endless level", [profile.JYendlessLevel, profile.QTendlessLevel, profile.GFendlessLevel], SavedRange.Count)
            ?? FirstFault(campaigns, RecordFault)
            ?? FirstFault(profile.endlessRecords, RecordFault);
    }

    /// <summary>A building cannot have more levels bought than it has.</summary>
    private static string? BuildingFault(UserData profile, BuildingType building)
    {
        var bought = Buildings.LevelOf(profile, building);
        var levels = Buildings.LevelsOf(building).Count;
        return bought >= 0 && bought <= levels ? null : $"The {building} has {bought} of its {levels} levels.";
    }

    /// <summary>What the record book shows of a finished run: its banner, date, play time, leader, heroes and items.</summary>
    private static string? RecordFault(TravelRecord record) =>
        Within("A record's difficulty", [record.difficulty], TravelRecord.Difficulties)
        ?? DateFault(record.dateTime)
        ?? CollectionFault(record.collection)
        ?? FirstFault(record.wonders, WonderFault);

    private static string? RecordFault(EndlessRecord record) =>
        RaceFault(record.race)
        ?? DateFault(record.dateTime)
        ?? TimeFault(record.totalTime)
        ?? Within("A record's Endless level", [record.endlessLevel], SavedRange.Count)
        ?? FirstFault(record.wonders, WonderFault);

    private static string? DateFault(long ticks) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? null : $"A record ends at {ticks}, which is no date.";

    private static string? TimeFault(float seconds) =>
        float.IsFinite(seconds) && seconds >= 0 && seconds <= SavedRange.MostSeconds ? null : $"A run lasted {seconds} seconds.";

    private static string? RunFault(TravelData run)
    {
        if (RaceFault(run.selectedRace) is { } race) return race;
        // An unforgiving Endless run is saved as each hero falls, so its last battle can leave it with none.
        if (run.heroes.Count == 0 && run.dispatches.Count == 0 && run is not { endlessData: not null, difficulty: 0 })
            return "The run has no heroes.";

        return PlaceFault(run)
            ?? FirstFault(AllHeroes(run), HeroFault)
            ?? FirstFault(run.wonders.Select(item => item.configID), Rows(Sheet.Wonder, "item"))
            ?? FirstFault(run.monsters.Concat(run.currBeast.Keys), Rows(Sheet.StageNpc, "beast"))
            ?? FirstFault(run.dispatches.Select(dispatch => dispatch.missionID), Rows(Sheet.Mission, "mission"))
            ?? FirstFault(AllNodes(run).SelectMany(node => node.WonderIDs ?? []), Rows(Sheet.Wonder, "item"))
            ?? FirstFault(AllNodes(run).Select(node => node.randomStageID).Where(id => id != 0), Rows(Sheet.Stage, "stage"))
            ?? PoolFault(run.totalPool)
            ?? BonusesFault(run.attributeAdjust)
            ?? CountsFault(run)
            ?? FirstFault(run.wonders, WonderFault)
            ?? FirstFault(run.currBeast.Values, price => Within("A beast's price", [price], SavedRange.Count))
            ?? FirstFault(run.dispatches, dispatch => Within("A mission's turns", [dispatch.leftTime], SavedRange.Count))
            ?? CollectionFault(run.collection)
            ?? FirstFault(AllNodes(run), NodeFault)
            ?? FirstFault(run.currPaths, PathFault)
            ?? (run.endlessData is { } endless ? EndlessFault(endless) : null);
    }

    /// <summary>The run's own numbers: its money, difficulty, party room, level and experience.</summary>
    private static string? CountsFault(TravelData run) =>
        BelowZero(("The run's count of shells", run.shell), ("The run's count of crystals", run.crystal), ("The run's obsidian", run.obsidian))
        ?? Within("The run's difficulty", [run.difficulty], new(TravelData.EasyEndless, TravelData.HardestDifficulty))
        ?? Within("The run's party room, grade or experience", [run.teamLimit, run.abilityExpectation, run.currentExp], SavedRange.Count)
        ?? Within("The run's level", [run.currentLevel], new(0, ConfigDataStore.GetDataListLength(Sheet.Level)))
        // The highest level needs no more experience, which is written as -1.
        ?? Within("The experience of the run's next level", [run.levelTotalExp], new(-1, SavedRange.Limit));

    /// <summary>The copy of its chapter that a campaign run keeps: what the map, its dialogues and the end screen read.</summary>
    private static string? ChapterFault(CampaignConfig chapter)
    {
        if (!ConfigDataStore.HasRow(Sheet.Campaign, chapter.configID)) return $"There is no chapter {chapter.configID}.";
        int[] reward;
        try
        {
            reward = GameBasicUtils.StringToIntArray(chapter.reward, ',');
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return $"The chapter's reward \"{chapter.reward}\" is not a list of numbers.";
        }

        var ranks = ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign)?.Max(row => row.difficulty) ?? 0;
        return Within("The chapter's reward", reward, new(0, SavedRange.Limit))
            ?? Within("The chapter's rank", [chapter.difficulty], new(1, ranks))
            ?? FirstFault(chapter.startWonder, Rows(Sheet.Wonder, "item"))
            ?? FirstFault(chapter.startDialog.Concat(chapter.endDialog), Rows(Sheet.Dialogue, "dialogue"));
    }

    /// <summary>Where the run stands: a map of its campaign, a level of Endless, or the final chapter's places.</summary>
    private static string? PlaceFault(TravelData run)
    {
        if (run.endlessData is { } endless)
        {
            return ConfigDataStore.HasRow(Sheet.Endless, endless.currentLevel)
                ? null
                : $"Endless has no level {endless.currentLevel}.";
        }

        if (run.config is not { } campaign) return "The run has neither a campaign nor an Endless level.";
        if (ChapterFault(campaign) is { } chapter) return chapter;
        if (run.currentMapIndex == FinallyTravelCore.MapIndex)
        {
            return run.currNodes.Count == FinallyTravelCore.PlaceCount
                ? null
                : $"The final chapter's map has {run.currNodes.Count} places.";
        }

        if (run.currentMapIndex < 0 || run.currentMapIndex >= campaign.mapList.Length)
            return $"Map {run.currentMapIndex} is beyond the campaign's {campaign.mapList.Length}.";
        return FirstFault(campaign.mapList.Select(id => (long)id), Rows(Sheet.Map, "map"))
            ?? TravelMapCore.WalkFault(run.currNodes, run.currPaths);
    }

    private static string? HeroFault(HeroData hero)
    {
        // An ability without a row is only left out of battle, so it is no reason to refuse the save.
        if (!ConfigDataStore.HasRow(Sheet.Hero, hero.configID)) return $"There is no hero {hero.configID}.";
        // The party's cards show the blood ability.
        if (hero.blood != 0 && !ConfigDataStore.HasRow(Sheet.Ability, hero.blood)) return $"There is no ability {hero.blood}.";
        if (!SavedRange.Health.Holds(hero.maxHp)) return $"Hero {hero.configID} has {hero.maxHp} health.";
        int[] stats = [hero.attack, hero.armor, hero.movePoint, hero.attackRange, .. hero.lvupAdjust?.Values.ToArray() ?? []];
        if (!stats.All(SavedRange.Stat.Holds)) return $"Hero {hero.configID} has a stat beyond reason.";
        // Taking level-ups back undoes each stat that they raised.
        if (hero.lvupAdjust?.Keys.Any(stat => !Enum.IsDefined(stat)) == true)
            return $"Hero {hero.configID} has grown in a stat that is none.";

        var who = $"Hero {hero.configID}'s";
        return Within($"{who} category", [hero.category], new(1, TravelData.CategoryCount))
            ?? RaceFault(hero.race, orNone: true)
            ?? Within($"{who} room in the party", [hero.population], new(0, HighestPopulation()))
            ?? Within($"{who} level limit", [hero.abilityLimit], HeroData.LevelLimits)
            ?? Within($"{who} levels, experience or battles",
                [hero.skillPoint, hero.remianExp, hero.totalExp, hero.playNum], SavedRange.Count)
            ?? FirstFault(hero.pickAbilityList ?? [], Rows(Sheet.Ability, "ability"));
    }

    /// <summary>The most room any hero takes in the party.</summary>
    private static int HighestPopulation() =>
        ConfigDataStore.GetAllData<HeroConfig>(Sheet.Hero)?.Max(row => row.population) ?? 0;

    /// <summary>An owned item: how many copies, and the kind of item that the run's lists sort it by.</summary>
    private static string? WonderFault(WonderData item) =>
        Rows(Sheet.Wonder, "item")(item.configID)
        ?? (Enum.IsDefined(item.propType) ? null : $"Item {item.configID} is of kind {(int)item.propType}.")
        ?? Within($"Item {item.configID}'s copies or grants", [item.count, item.statGrants], SavedRange.Count);

    /// <summary>
    /// A place on a map: where the screen draws it, the choices it offers, the buff and ability its battle adds, and how often
    /// its service was used.
    /// </summary>
    private static string? NodeFault(TravelNodeData node) =>
        PositionFault(node.positionX, node.positionY)
        ?? FirstFault(node.options ?? [], option => Rows(Sheet.MapOption, "choice")(option))
        ?? (node.variate1 == 0 ? null : Rows(Sheet.Buff, "buff")(node.variate1))
        ?? (node.variate2 == 0 ? null : Rows(Sheet.Ability, "ability")(node.variate2))
        ?? Within("A place's uses", [node.useCount], SavedRange.Count);

    private static string? PathFault(TravelPathData path) =>
        PositionFault(path.startPosX, path.startPosY) ?? PositionFault(path.endPosX, path.endPosY);

    private static string? PositionFault(float x, float y) =>
        float.IsFinite(x) && float.IsFinite(y) && Math.Abs(x) <= SavedRange.Limit && Math.Abs(y) <= SavedRange.Limit
            ? null
            : $"A place or path lies at ({x}, {y}), where no screen can show it.";

    /// <summary>The level in hand: the chosen way, the events of its places, its buff and its enemies' random abilities.</summary>
    private static string? EndlessFault(EndlessData endless) =>
        (endless.selectedPath is EndlessMapCore.LeftPath or 0 or EndlessMapCore.RightPath
            ? null
            : $"Endless has no way {endless.selectedPath}.")
        ?? FirstFault(
            (endless.leftNodes ?? []).Concat(endless.rightNodes ?? []).Concat(endless.battleNode is { } battle ? [battle] : []),
            node => !ConfigDataStore.HasRow(Sheet.MapEvents, node.eventID) ? $"There is no map event {node.eventID}."
                : Enum.IsDefined(node.type) && Enum.IsDefined(node.status) ? null
                : $"An Endless place is of kind {(int)node.type} and in state {(int)node.status}.")
        ?? (endless.buff == 0 ? null : Rows(Sheet.Buff, "buff")(endless.buff))
        ?? FirstFault(endless.extraAbilities ?? [], ability => Rows(Sheet.Ability, "ability")(ability));

    /// <summary>A run's statistics, shown at its end and in the record book, and the bosses whose heads the end shows.</summary>
    private static string? CollectionFault(TravelCollection collection) =>
        Within("A run's battles, materials or deaths",
            [collection.normalNum, collection.hardNum, collection.stoneNum, collection.woodNum, collection.deathCount], SavedRange.Stock)
        ?? TimeFault(collection.totalTime)
        ?? FirstFault(collection.bossList, Rows(Sheet.StageNpc, "boss"));

    /// <summary>A table of bonuses for each of the five categories, each of which holds every stat.</summary>
    private static string? BonusesFault(Dictionary<int, Dictionary<AttributeType, float>> bonuses)
    {
        var stats = Enum.GetValues<AttributeType>();
        for (var category = 1; category <= TravelData.CategoryCount; category++)
        {
            if (!bonuses.TryGetValue(category, out var table) || !stats.All(table.ContainsKey))
                return $"The run's bonuses for category {category} are not whole.";
        }
        return FirstFault(bonuses.Values.SelectMany(table => table.Values), BonusFault);
    }

    private static string? RaceFault(UnitRace race, bool orNone = false) =>
        race is UnitRace.JIUYE or UnitRace.QINGTONG or UnitRace.GUIFANG || (orNone && race == UnitRace.NONE)
            ? null
            : $"The clan {(int)race} is none of the three.";

    /// <summary>The first of the numbers outside the range, named; null when all are within it.</summary>
    private static string? Within(string what, IEnumerable<int> numbers, SavedRange range) =>
        numbers.Where(number => !range.Holds(number)).Select(number => $"{what} of {number} is beyond {range}.").FirstOrDefault();

    /// <summary>
    /// The first of the stocks below zero, named; null when none is. A stock is an integer that is not negative
    /// (<see cref="SavedRange.Stock"/>), so below zero is the only way out of its range.
    /// </summary>
    private static string? BelowZero(params (string What, int Count)[] stocks) =>
        stocks.Where(stock => !SavedRange.Stock.Holds(stock.Count)).Select(stock => $"{stock.What}, {stock.Count}, is below zero.")
            .FirstOrDefault();

    private static string? PoolFault(TravelContentPool pool) =>
        FirstFault(pool.totalHeroIDs, Rows(Sheet.Hero, "hero"))
        ?? FirstFault(pool.totalPropIDs.Concat(pool.totalEquipIDs).Concat(pool.totalWonderIDs), Rows(Sheet.Wonder, "item"))
        ?? FirstFault(
            pool.totalNormalBattleIDs.Concat(pool.totalEliteBattleIDs).Concat(pool.totalBossBattleIDs),
            Rows(Sheet.Stage, "stage"));

    private static string? BonusFault(float bonus) =>
        SavedRange.HoldsBonus(bonus) ? null : $"A stat bonus of {bonus} is beyond reason.";

    private static IEnumerable<HeroData> AllHeroes(TravelData run) => run.heroes
        .Concat(run.dispatches.Select(dispatch => dispatch.hero))
        .Concat(AllNodes(run).SelectMany(node => node.heroes ?? []));

    private static IEnumerable<TravelNodeData> AllNodes(TravelData run) => run.endlessData is { } endless
        ? run.currNodes.Concat(endless.leftNodes ?? []).Concat(endless.rightNodes ?? [])
            .Concat(endless.battleNode is { } battle ? [battle] : [])
        : run.currNodes;

    private static Func<long, string?> Rows(string sheet, string what) =>
        id => ConfigDataStore.HasRow(sheet, id) ? null : $"There is no {what} {id}.";

    private static string? FirstFault<T>(IEnumerable<T> items, Func<T, string?> fault) =>
        items.Select(fault).FirstOrDefault(found => found is not null);
}
