namespace Cairnway.Game.Variants;

/// <summary>The result of an Endless run, however it ended. Leaving it records the run and ends it.</summary>
public sealed class EndlessSettlementUI : RunSettlementUI
{
    private const string ScreenTemplate = "EndlessSettlementUI";
    private const int MaxRecords = 10;
    private const int PictureCount = 10;

    private Label text_level = null!;

    public static EndlessSettlementUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<EndlessSettlementUI>(ScreenTemplate, true, 0.5f, 1);
        screen.Init();
        return screen;
    }

    /// <summary>Every picture that the settlement may show, for the clans of the given races.</summary>
    public static IEnumerable<string> Pictures(IEnumerable<UnitRace> races) =>
        [.. Enumerable.Range(1, PictureCount).Select(Picture), .. races.Select(HalfwayPicture)];

    protected override void InitData()
    {
        AudioUtils.PlayOneShot(TravelSounds.Success);
        var picture = EndlessMapCore.Level.currentLevel == EndlessMapCore.HalfwayLevel
            ? HalfwayPicture(UserDataManager.Run.selectedRace)
            : Picture(Rng.Cosmetic.Range(1, PictureCount + 1));
        img_campaign.Sprite = ResourceManager.Current.LoadAsset<Sprite>(picture);
        text_level.Text = EndlessMapCore.LevelCaption;
    }

    // The newest run is always listed, even when it is the worst.
    protected override void Record(UserData profile, TravelData run)
    {
        var record = new EndlessRecord
        {
            dateTime = DateTime.Now.Ticks,
            leader = profile.currentLeader,
            heroes = run.heroes,
            wonders = run.wonders,
            race = run.selectedRace,
            totalTime = run.collection.totalTime,
            endlessLevel = EndlessMapCore.Level.currentLevel,
        };
        profile.endlessRecords =
            [.. profile.endlessRecords.Take(MaxRecords - 1).Append(record).OrderByDescending(other => other.endlessLevel)];
    }

    /// <summary>The clan's own picture, for a run that reached the halfway level.</summary>
    private static string HalfwayPicture(UnitRace race) => $"Endless_R{(int)race}";

    private static string Picture(int number) => $"Endless_{number}";
}
