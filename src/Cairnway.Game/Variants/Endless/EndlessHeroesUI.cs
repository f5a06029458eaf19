/*
 * Lets the player settle an easy run's party for the given race, with one hero drawn per category,
 * and then starts the campaign in easy mode.
 */
namespace Cairnway.Game.Variants;

/// <summary>Sets the five heroes of an easy Endless run.</summary>
public sealed class EndlessHeroesUI : PartyScreen
{
    private const string ScreenTemplate = "EndlessHeroesUI";

    protected override List<long> tempHeroes => Profile.GetEndlessHeroes(raceType);

    public static EndlessHeroesUI CreateUI(UnitRace race)
    {
        var screen = UIManager.Current.OpenCanvas<EndlessHeroesUI>(ScreenTemplate, true, 0.5f, 1);
        screen.HideUIBelow(true);
        // Set before Init, since both tempHeroes and DrawParty depend on it.
        screen.raceType = race;
        screen.Init();
        return screen;
    }

    /// <summary>One hero of each category, in random order.</summary>
    protected override List<long> DrawParty()
    {
        List<long> party = [];
        // TakeRandomObj removes the category it returns, which rules out repeats and ends the
        // loop.
        var categories = Enumerable.Range(1, TravelData.CategoryCount).ToList();
        while (categories.Count > 0) party.Add(UserDataManager.RandomHeroes(raceType, categories.TakeRandomObj()).GetRandomObj());
        return party;
    }

    protected override void StartRun()
    {
        // Cleared first, because InitCampaign opens the run's own screen, which would otherwise be
        // removed as well.
        UIManager.Current.RemoveAllUICanvas();
        EndlessMapCore.CreateInstance().InitCampaign(raceType, easyMode: true);
    }
}
