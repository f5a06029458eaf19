namespace Cairnway.Playtest;

/// <summary>Fills the profile as a long career would: full records and a run in its last stretch.</summary>
public static class SampleProfile
{
    public static UserData Fill()
    {
        var profile = UserDataManager.Profile;
        for (int i = 0; i < 30; i++)
        {
            var run = LateRun();
            profile.campaignRecords.Enqueue(
                new TravelRecord { campaignID = i, heroes = run.heroes, collection = run.collection });
            if (i < 10) profile.endlessRecords.Add(new EndlessRecord { endlessLevel = i, heroes = LateRun().heroes });
        }
        profile.campaign = LateRun();
        return profile;
    }

    private static TravelData LateRun()
    {
        var run = new TravelData(CampaignConfig.Get(1), 2) { currBeast = { [2104] = 110, [2101] = 60 } };
        foreach (long id in UserDataManager.Tuning.JYEndlessHeroes.Concat(UserDataManager.Tuning.QTEndlessHeroes))
        {
            var hero = new HeroData(id) { ability = [6010, 6020, 6030, 6040, 6050, long.MaxValue] };
            hero.PropertyAdjust(AttributeType.ATTACK, 2, needReset: true);
            run.heroes.Add(hero);
        }
        for (int i = 0; i < 26; i++)
            run.currNodes.Add(
                new TravelNodeData { eventID = i, options = [1, 2], positionX = i / 7f, WonderIDs = i % 2 == 0 ? [] : null });
        run.currPaths.AddRange(Enumerable.Range(0, 34).Select(i => new TravelPathData { index = i }));
        return run;
    }
}
