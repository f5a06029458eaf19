/*
 * Fills the live profile of UserDataManager with bulky, varied data, so that saving it is a
 * realistic load. Fill changes that shared object in place and returns it, so a caller needs a
 * session already running. LateRun builds a new run on each call, which keeps the heroes of the
 * records and of the current run in separate lists.
 */
namespace Cairnway.Playtest;

/// <summary>Fills the profile as a long career would: full records and a run in its last stretch.</summary>
public static class SampleProfile
{
    private const long Chapter = 1;

    public static UserData Fill()
    {
        var profile = UserDataManager.Profile;
        // Past the guided run, so that the start checks the run as it checks a real career's.
        profile.guideComplete = true;
        for (int i = 0; i < 30; i++)
        {
            var run = LateRun();
            profile.campaignRecords.Enqueue(new TravelRecord
            {
                campaignID = Chapter,
                dateTime = i,
                leader = profile.currentLeader,
                heroes = run.heroes,
                collection = run.collection,
            });
            // Only the first ten rounds add an endless record, for levels 0 to 9, beside thirty
            // campaign records.
            if (i < 10)
            {
                profile.endlessRecords.Add(
                    new EndlessRecord { endlessLevel = i, leader = profile.currentLeader, race = UnitRace.JIUYE, heroes = LateRun().heroes });
            }
        }
        profile.campaign = LateRun();
        return profile;
    }

    private static TravelData LateRun()
    {
        var run = new TravelData(CampaignConfig.Get(Chapter), 2) { currBeast = { [2104] = 110, [2101] = 60 } };
        foreach (long id in UserDataManager.Tuning.JYEndlessHeroes.Concat(UserDataManager.Tuning.QTEndlessHeroes))
        {
            // The last ability id is the largest a long can hold, so the save also has to carry an
            // id of 19 digits.
            var hero = new HeroData(id) { ability = [6010, 6020, 6030, 6040, 6050, long.MaxValue] };
            hero.PropertyAdjust(AttributeType.ATTACK, 2, needReset: true);
            run.heroes.Add(hero);
        }
        // The whole grid, without holes: the start, the boss and battles between them, each place joined to its neighbours.
        var places = TravelMapCore.GridPlaces().ToList();
        foreach (var (i, place) in places.Index())
        {
            // The start is tested first, then the last place. With 12 places, 0 is the start, 11
            // the boss and 1 to 10 are battles.
            var (eventID, kind) = i == 0 ? (0, StageEventType.Start)
                : i == places.Count - 1 ? (3, StageEventType.Boss)
                : (1, StageEventType.Monsters);
            // The start has event 0 but borrows the options of event 1. Wonders alternate between
            // an empty list and null, so both forms reach the save.
            run.currNodes.Add(new TravelNodeData
            {
                eventID = eventID,
                type = kind,
                coordX = place.X,
                coordY = place.Y,
                options = GameBasicUtils.StringToIntArray(MapEventsConfig.Get(eventID == 0 ? 1 : eventID).options, ','),
                positionX = i / 7f,
                WonderIDs = i % 2 == 0 ? [] : null,
            });
        }
        foreach (var place in places)
        {
            // Looking only right and up records each pair of neighbours once: a square of four
            // places gets four paths, not eight. Places beyond the edge are dropped by the filter.
            foreach (var next in new[] { place + Coord.Right, place + Coord.Up }.Where(places.Contains))
            {
                run.currPaths.Add(new TravelPathData
                {
                    index = TravelMapCore.GetPathIndexBy2Node(place, next),
                    startCoordX = place.X,
                    startCoordY = place.Y,
                    endCoordX = next.X,
                    endCoordY = next.Y,
                });
            }
        }
        return run;
    }
}
