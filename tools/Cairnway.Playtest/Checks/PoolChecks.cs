/*
 * Compares the size of each pool with the most that a run may take from it. Pools covers hero
 * abilities, heroes, wonders, equipment, stages and map events, and hands every pair of numbers to
 * its local function Need, which reports a shortfall. BossReach asks instead whether each boss in
 * the tuning can be reached at all. Picks also serves the skin check, which needs the abilities
 * that a hero may learn.
 */
namespace Cairnway.Playtest;

/// <summary>Checks that nothing which a campaign draws from can run dry, and that every boss can be drawn.</summary>
internal static class PoolChecks
{
    private const int OfferSize = 3;
    private const int Rarities = 3;

    /// <summary>More than a party ever holds.</summary>
    private const int HeroesKept = 12;

    /// <summary>A shrine, a boss's spoils, two rewards of the party's levels and two events.</summary>
    private const int WondersKeptPerMap = 6;

    private static List<CampaignConfig> Chapters => ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? [];

    /// <summary>The abilities that a hero's level-ups can offer.</summary>
    public static List<long> Picks(HeroConfig hero) => ConfigDataStore.GetLimitConfigIDList(Sheet.Ability, "race", "category",
        race => race.AsInt() == 0 || race.AsInt() == (int)hero.race,
        categories => categories.AsText().Split(',').Contains($"{hero.category}")) ?? [];

    [Check]
    private static void Pools(GameSession game, Findings findings)
    {
        // A hero who has broken through can still be shown an offer, and another in its place.
        foreach (var hero in new AbilityCatalogue().Heroes)
        {
            // Ids that differ only in the last digit count as one ability, so 1231 and 1232 fill
            // one place. With a limit of 8, a hero needs 8 + 1 + 2 * 3 = 15.
            Need(UserDataManager.Tuning.abilityLimit + 1 + 2 * OfferSize, Picks(hero).DistinctBy(id => id / 10).Count(),
                $"abilities for category {hero.category} of {hero.race}");
        }

        foreach (var chapter in Chapters)
        {
            var heroes = Enumerable.Range(1, TravelData.CategoryCount)
                .Sum(category => UserDataManager.RandomHeroes(chapter.race, category).Count);
            // That is 12 + 2 * 3 = 18 heroes, summed over all categories of the chapter's race.
            Need(HeroesKept + 2 * OfferSize, heroes, $"heroes of {chapter.race}");
            // The need grows with the chapter's length: five maps ask for 6 * (5 + 3) = 48
            // wonders.
            Need(WondersKeptPerMap * (chapter.mapList.Length + OfferSize), RunPools.KnownWonders().Count(),
                $"wonders for campaign {chapter.configID}");
            foreach (var map in chapter.mapList.Select(id => MapConfig.Get(id))) NeedsOf(map, chapter.race);
        }

        var equipment = Drawn<WonderConfig>(Sheet.Wonder).FindAll(item => item.propType == PropType.EQUIPMENT);
        for (int category = 1; category <= TravelData.CategoryCount; category++)
        {
            for (int rarity = 1; rarity <= Rarities; rarity++)
            {
                // Each pair of category and rarity needs a piece of its own, as a surplus in one
                // cannot fill another.
                Need(1, equipment.Count(item => item.targetType == category && item.rarity == rarity),
                    $"pieces of equipment of category {category} and rarity {rarity}");
            }
        }

        void NeedsOf(MapConfig map, UnitRace race)
        {
            foreach (var kind in new[] { StageEventType.Monsters, StageEventType.Elites })
            {
                var stages = ConfigDataStore.GetLimitConfigIDList(
                    Sheet.Stage, "mapType", "stageType",
                    cell => cell.AsLong() == map.configID, cell => cell.AsInt() == (int)kind);
                // A map that fixes no number for a kind needs 0 and passes; a lookup that finds no
                // list counts as 0 stages.
                Need(map.fixedEvents.GetValueOrDefault((int)kind), stages?.Count ?? 0, $"{kind} stages on map {map.configID}");
            }

            // Events open to every race count for each chapter, those limited to a race only for
            // its own.
            var events = Drawn<MapEventsConfig>(Sheet.MapEvents)
                .FindAll(row => row.raceLimit == UnitRace.NONE || row.raceLimit == race);
            foreach (var (group, quota) in map.randomEventsLimit)
            {
                // The quota is held against the whole group, so a group without a fitting event is
                // reported unless its quota is 0.
                Need(quota, events.Count(row => row.limitType == group), $"events of group {group} for {race} on map {map.configID}");
            }
        }

        void Need(int needed, int there, string what)
        {
            if (there < needed) findings.Add($"There are {there} {what}, and a run may need {needed}.");
        }
    }

    [Check]
    private static void BossReach(GameSession game, Findings findings)
    {
        var reach = new Reach();
        // The ids come from the tuning as one text separated by commas.
        foreach (long boss in GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ','))
        {
            if (!reach.Includes(Sheet.StageNpc, boss)) findings.Add($"No run leads to the boss {boss}.");
        }
    }

    /// <summary>
    /// Only rows marked isRandom belong to a pool. A missing list becomes an empty one, so it shows
    /// up as a shortage and not as a crash.
    /// </summary>
    private static List<T> Drawn<T>(string sheet) where T : class =>
        ConfigDataStore.GetLimitDataList<T>(sheet, "isRandom", cell => cell.AsBool()) ?? [];
}
