namespace Cairnway.Game.Variants;

/// <summary>The result of an Endless run, however it ended. Leaving it records the run and ends it.</summary>
public sealed class EndlessSettlementUI : RunSettlementUI
{
    private const string ScreenTemplate = "EndlessSettlementUI";
    private const int MaxRecords = 10;
    private const int PictureCount = 10;
    private const long FellText = 915463, GaveUpText = 915464, FinishedText = 915465;

    private Label text_level = null!;
    private Label text_ending = null!;
    private Label text_normal = null!;
    private Label text_hard = null!;
    private Label text_wood = null!;
    private Label text_stone = null!;
    private UiGroup battleNode = null!;
    private UiGroup resourceNode = null!;
    private EndlessEnding ending;

    public static EndlessSettlementUI CreateUI(EndlessEnding ending)
    {
        var screen = UIManager.Current.OpenCanvas<EndlessSettlementUI>(ScreenTemplate, true, 0.5f, 1);
        screen.ending = ending;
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
        var ended = ending switch
        {
            EndlessEnding.Finished => FinishedText,
            EndlessEnding.GaveUp => GaveUpText,
            _ => FellText,
        };
        text_ending.Text = Lang.Format(ended, EndlessMapCore.Level.currentLevel);
        var collection = UserDataManager.Run.collection;
        text_normal.Text = collection.normalNum.ToString();
        text_hard.Text = collection.hardNum.ToString();
        text_wood.Text = collection.woodNum.ToString();
        text_stone.Text = collection.stoneNum.ToString();
    }

    protected override IEnumerator<Wait> ShowInfoAni(TravelData run)
    {
        yield return Wait.For(base.ShowInfoAni(run));
        yield return Reveal(battleNode);
        yield return Reveal(resourceNode);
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
