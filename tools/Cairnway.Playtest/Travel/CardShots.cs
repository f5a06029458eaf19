/*
 * Pictures four views in one test run that is first given items, a changed attribute and abilities
 * to show. The views share one screen, so each of the first two is closed before the next is
 * opened, and the bag stays open for its second picture.
 */
namespace Cairnway.Playtest;

/// <summary>A fighter's page, the leader's card and the bag.</summary>
internal static class CardShots
{
    [Shot]
    private static void Cards(GameSession game, Photographer shots)
    {
        TestCampaign.Start(game);
        var run = UserDataManager.Run;
        foreach (long id in RunPools.DrawWonders(7)) UserDataManager.Instance.AddWonder(id);
        run.attributeAdjust[1][AttributeType.CRITCORRECTION] = 0.15f;
        run.heroes[0].GenerateRandomAbility(4, pick: false);

        game.Hand.Click(game.All<TravelLeadItem>()[0]);
        Take("card-leader");
        game.Hand.Click("btn_mask");

        // Opened from code and not by a click, so the page is also removed by hand.
        var page = HeroInfoUI.CreateUI(run.heroes[0], singleMode: true);
        Take("card-hero-page");
        page.RemoveSelf();

        game.Hand.Click("btn_bag");
        Take("bag");
        game.Hand.Click("toggle_type4");
        Take("bag-empty");

        void Take(string name)
        {
            game.Wait(1);
            shots.Take(name);
        }
    }
}
