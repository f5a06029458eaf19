/*
 * Overwrites the current profile with fixed progress and a history of seven runs. Lists are
 * thinned by position and not at random, so the same content gives the same profile every time.
 * Content must be loaded first, as ids, levels and bosses come from it.
 */
namespace Cairnway.Playtest;

/// <summary>Makes the profile that of a player some thirty runs in, with something still to win everywhere.</summary>
public static class VeteranProfile
{
    /// <summary>
    /// Fixed and not read from the clock, so that the records carry the same times whenever the
    /// profile is made.
    /// </summary>
    private static readonly DateTime FirstRun = new(2026, 3, 3, 9, 5, 0);

    /// <summary>
    /// Works on the live profile and returns it. Most fields are replaced, but the run records are
    /// appended, so a second call would add seven more.
    /// </summary>
    public static UserData Fill()
    {
        var profile = UserDataManager.Profile;
        (profile.guideComplete, profile.wood, profile.stone) = (true, 2000, 900);
        foreach (var building in Buildings.WithLevels)
            Buildings.LevelsOf(building).Take(5).ToList().ForEach(level => Buildings.TryBuy(level));

        profile.completedCampaigns = [1, 2, 3, 4, 5, 6, 7, 8, 9, 13];
        profile.exploredCampaigns = [.. profile.completedCampaigns];
        (profile.unlockedLead, profile.currentLeader) = ([2, 4], 2);
        // Leaves out positions 3, 10, 17 and so on, so that some heroes remain locked. The lists
        // below are thinned the same way.
        profile.activeHero = [.. Ids(Sheet.Hero).Where((_, index) => index % 7 != 3)];
        long[] bosses = GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ',');
        profile.activeBoss = [.. bosses.Where((_, index) => index % 3 != 2)];
        profile.completedChallenges = [.. Ids(Sheet.Challenge).Where((_, index) => index % 4 == 1)];
        (profile.consumeShell, profile.consumeCrystal, profile.consumeObsidian) = (7450, 212, 96);
        profile.lockedWonders = [.. RunPools.KnownWonders().Skip(2).Take(2)];
        for (int run = 0; run < 7; run++) AddRecords(profile, run);
        return profile;
    }

    private static IEnumerable<long> Ids(string sheet) =>
        ConfigDataStore.GetAllDataJToken(sheet, "configID")?.Select(cell => cell.AsLong()) ?? [];

    private static void AddRecords(UserData profile, int run)
    {
        // Multiplication and remainder come before the addition, so runs 0 to 6 use chapters 1, 6,
        // 11, 16, 3, 8 and 13.
        var chapter = CampaignConfig.Get(1 + 5 * run % 18);
        var heroes = profile.GetEndlessHeroes(chapter.race).Take(3 + run % 3).Select(id => new HeroData(id)).ToList();
        var (ended, leader, seconds) = (FirstRun.AddHours(29.3 * run).Ticks, 1 + run, 3725.9f + 611 * run);
        profile.campaignRecords.Enqueue(new TravelRecord
        {
            campaignID = chapter.configID,
            difficulty = run % 3,
            dateTime = ended,
            leader = leader,
            isVictory = run % 4 != 1,
            heroes = heroes,
            collection = new TravelCollection { totalTime = seconds },
        });
        // The level falls from 48 to 12 as the dates rise, so ordering by level and ordering by
        // date give opposite results.
        profile.endlessRecords.Add(new EndlessRecord
        {
            dateTime = ended,
            leader = leader,
            heroes = heroes,
            race = chapter.race,
            totalTime = seconds,
            endlessLevel = 48 - 6 * run,
        });
    }
}
