namespace Cairnway.Game.Foundation;

/// <summary>
/// What the game needs of a loaded profile beyond its format: rows for the leader, heroes, abilities, items and campaigns
/// that it names, as a save of a build with more content would name some that this one lacks; and of a run, rows for its
/// heroes, items, beasts, missions and stages, a map that can be drawn and crossed, a party, and stats that the battle's
/// arithmetic can add to. A profile that fails is refused like a damaged file.
/// </summary>
internal static class ProfileCheck
{
    /// <summary>No run comes near it, and a battle's bonuses and multipliers on top stay far from the integers' end.</summary>
    public const int StatLimit = 1_000_000;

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
                hero => Rows(Sheet.Hero, "hero")(hero.configID));
    }

    private static string? RunFault(TravelData run)
    {
        if (run.selectedRace is not (UnitRace.JIUYE or UnitRace.QINGTONG or UnitRace.GUIFANG))
            return $"The run's clan {run.selectedRace} is none of the three.";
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
            ?? FirstFault(run.attributeAdjust.Values.SelectMany(stats => stats.Values), BonusFault);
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
        if (hero.maxHp is < 1 or > StatLimit) return $"Hero {hero.configID} has {hero.maxHp} health.";
        int[] stats = [hero.attack, hero.armor, hero.movePoint, hero.attackRange, .. hero.lvupAdjust?.Values.ToArray() ?? []];
        return stats.All(stat => Math.Abs((long)stat) <= StatLimit) ? null : $"Hero {hero.configID} has a stat beyond reason.";
    }

    private static string? PoolFault(TravelContentPool pool) =>
        FirstFault(pool.totalHeroIDs, Rows(Sheet.Hero, "hero"))
        ?? FirstFault(pool.totalPropIDs.Concat(pool.totalEquipIDs).Concat(pool.totalWonderIDs), Rows(Sheet.Wonder, "item"))
        ?? FirstFault(
            pool.totalNormalBattleIDs.Concat(pool.totalEliteBattleIDs).Concat(pool.totalBossBattleIDs),
            Rows(Sheet.Stage, "stage"));

    private static string? BonusFault(float bonus) =>
        float.IsFinite(bonus) && Math.Abs(bonus) <= StatLimit ? null : $"A stat bonus of {bonus} is beyond reason.";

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
