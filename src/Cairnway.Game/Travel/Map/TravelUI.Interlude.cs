/*
 * Carries the party from a finished map to the next one, or from the last map to the settlement.
 * SetStageOver decides which: on the last map it calls EndRun, otherwise it brings in the button,
 * whose click advances the run's map index, plays the title card and has TravelMapCore build the
 * next map. ShowInterlude also opens a new run, followed by its opening story. Whether the button
 * may be seen hangs on the run's currentMapCompleted flag, which StopTeam and ContinueTeam consult
 * as well.
 */
namespace Cairnway.Game.Travel;

// From one map to the next: the button that leads on, the title card, and the stories at either end of the run.
public sealed partial class TravelUI
{
    /// <summary>The leader who starts every run with a free choice of any wonder.</summary>
    public const long FreeWonderLeader = 8;
    private const long MapNumberText = 900152;
    /// <summary>
    /// Horizontal positions of node_next: at rest in view, and moved aside to the right.
    /// </summary>
    private const float NextButtonShown = 25;
    private const float NextButtonHidden = 425;

    private UiNode node_next = null!;
    private UiNode img_circle1 = null!;
    private UiNode img_circle2 = null!;
    private Picture img_next = null!;
    private Button btn_next = null!;
    private UiGroup bg_black = null!;
    private Picture bg_stage = null!;
    private Label text_Interlude = null!;
    private Label text_index = null!;
    private UiNode point_area = null!;
    /// <summary>
    /// The running animations of the button, kept so that they can be killed before new ones start.
    /// </summary>
    private Tween[] nextButtonLoops = [];

    /// <summary>
    /// Counts from 1, so callers add 1 to the map index. Anything outside 1 to 5 gives an empty
    /// text.
    /// </summary>
    public static string NumToText(int index) => index switch
    {
        1 => "I",
        2 => "II",
        3 => "III",
        4 => "IV",
        5 => "V",
        _ => "",
    };

    public override void StopTeam()
    {
        base.StopTeam();
        if (CurrentRun.currentMapCompleted) node_next.SlideXTo(NextButtonHidden, 0.3f).WithEase(Ease.OutQuad);
    }

    public override void ContinueTeam()
    {
        base.ContinueTeam();
        if (CurrentRun.currentMapCompleted) SlideNextButtonIn();
    }

    /// <summary>
    /// Also reached from LoadMap when a saved run had already cleared its map, so a cleared last
    /// map goes to EndRun again on resuming.
    /// </summary>
    public void SetStageOver()
    {
        if (TravelMapCore.IsLastMap)
        {
            EndRun();
            return;
        }

        ChallengesCore.CheckTravelStageOver();
        SlideNextButtonIn();
        // The old loops must go before the array is overwritten, since nothing else holds them.
        StopNextButtonLoops();
        // A full turn at even speed ends where it began, so the circles repeat without a jump.
        nextButtonLoops =
        [
            img_circle1.RotateTo(img_circle1.Rotation + 360, 24).WithEase(Ease.Linear).Looping(),
            img_circle2.RotateTo(img_circle2.Rotation - 360, 16).WithEase(Ease.Linear).Looping(),
            new Timeline(this)
                .Append(img_next.ColorTo(new Rgba(0.5f, 0.5f, 0.5f, 1), 1).WithEase(Ease.InOutQuad))
                .Append(img_next.ColorTo(Rgba.White, 1).WithEase(Ease.InOutQuad))
                .Looping(),
        ];
    }

    public void RefreshInterludeInfo()
    {
        foreach (var (index, point) in point_area.Children.Index())
        {
            // With three maps in the campaign, points 0 to 2 show and the rest are hidden. Points
            // after the current map keep their colour, as this only ever whitens.
            point.Active = index < TravelMapCore.Campaign.mapList.Length;
            if (index <= CurrentRun.currentMapIndex) point.Require<Picture>().Color = Rgba.White;
        }
    }

    /// <summary>Shows the title card of the current map, after which the party runs in.</summary>
    public void ShowInterlude(bool isFirst)
    {
        // Held until the whole timeline ends, so the shield count stays above zero throughout the
        // card and the run-in.
        var shield = UIManager.Current.Shield("");
        var map = TravelMapCore.CurrentMap;
        text_Interlude.Text = map.Name;
        text_index.Text = Lang.Format(MapNumberText, NumToText(CurrentRun.currentMapIndex + 1));
        bg_stage.Sprite = ResourceManager.Current.LoadAsset<Sprite>("Interlude_" + map.prefab);
        PrepareRunIn();

        var show = new Timeline(this);
        if (isFirst)
        {
            // A new run starts fully black, while later cards fade in over the old map and put the
            // button back at its hidden place only once it is covered; the click had sent it out
            // to the left.
            bg_black.Alpha = 1;
            show.Pause(1);
        }
        else
        {
            show.Append(bg_black.FadeTo(1, 0.5f).WithEase(Ease.InQuad))
                .Call(() => node_next.AnchoredPosition = new Vector2(NextButtonHidden, 0))
                .Pause(0.7f);
        }

        // A map index beyond the last point skips this step. With it, a first card takes 1 + 0.5 +
        // 1.5 + 0.6 + 0.3 + 2 = 5.9 seconds.
        if (point_area.Children.ElementAtOrDefault(CurrentRun.currentMapIndex) is { } point)
            show.Append(point.Require<Picture>().ColorTo(Rgba.White, 0.5f).WithEase(Ease.OutQuad));
        show.Pause(1.5f)
            .Append(bg_black.FadeTo(0, 0.6f).WithEase(Ease.OutQuad))
            .Pause(0.3f)
            .Call(RunIn)
            .Pause(2)
            .OnComplete(isFirst ? TellOpeningStory : null)
            .OnEnd(shield.Dispose);
    }

    private static void TellOpeningStory()
    {
        var campaign = TravelMapCore.Campaign;
        var seen = UserDataManager.Profile.exploredCampaigns;
        // A campaign already seen gets an empty dialogue. The free wonder is offered in the
        // callback, so it waits until the dialogue is done.
        TravelDialogueUI.CreateUI(seen.Contains(campaign.configID) ? [] : campaign.startDialog, () =>
        {
            if (!seen.Contains(campaign.configID)) seen.Add(campaign.configID);
            if (UserDataManager.Run.freeWonderDue) SelfSelectWonderUI.CreateUI();
        });
    }

    private static void EndRun()
    {
        ChallengesCore.CheckTravelEnd();
        ChallengesCore.CheckTravelComplete();
        var campaign = TravelMapCore.Campaign;
        // Read before the settlement opens, because recording a victory there adds this very ID.
        var wonBefore = UserDataManager.Profile.completedCampaigns.Contains(campaign.configID);
        TravelDialogueUI.CreateUI(wonBefore ? [] : campaign.endDialog, () =>
        {
            // The settlement still reads the run's campaign after this call, and Campaign throws
            // if there is none.
            TravelMapCore.Current.ExitTravel();
            TravelSettlementUI.CreateUI(isVictory: true);
        });
    }

    private void SlideNextButtonIn() => node_next.SlideXTo(NextButtonShown, 0.5f).WithEase(Ease.OutBack);

    private void StopNextButtonLoops()
    {
        foreach (var loop in nextButtonLoops) loop.Kill();
    }

    private void OnClickBtnNext()
    {
        // The button's target is the lower of -2300 and the width plus 380 to the left: a width of
        // 1920 gives -2300, one of 2560 gives -2940.
        var shield = UIManager.Current.Shield("");
        StopNextButtonLoops();

        // Far enough to leave the widest screen.
        node_next.SlideXTo(Math.Min(-2300, -Rect.Width - 380), 0.7f).WithEase(Ease.InBack).OnEnd(shield.Dispose).OnComplete(() =>
        {
            // The index must move first, since both the title card and SpawnNewMap look up the
            // current map by it. SpawnNewMap saves at its end, so the new index, the cleared flag
            // and the new map are stored together.
            CurrentRun.currentMapIndex++;
            CurrentRun.abilityExpectation = SavedRange.Count.Add(CurrentRun.abilityExpectation, 1);
            CurrentRun.currentMapCompleted = false;
            ShowInterlude(isFirst: false);
            TravelMapCore.Current.SpawnNewMap();
        });
    }
}
