/*
 * Shows the final chapter's map and runs its story around each place. OpenNodePanel plays a
 * place's dialogue on the first visit and opens an event or battle panel, whose completion comes
 * back to OnPlaceDone. That marks the place complete, tells what follows or, after the boss, shows
 * the ending's pages and hands over to CompleteFinalPlot. The choice made at the sanctum, read
 * through Core.isEndA, selects the leader, the boss's dialogue and the pages.
 */
using static Cairnway.Game.Variants.FinallyTravelCore;

namespace Cairnway.Game.Variants;

/// <summary>The map screen of the final chapter, which also plays its script.</summary>
[UsesTemplate(ScreenTemplate)]
public sealed class FinallyUI : RoadScreen, ITravelUI
{
    private const string ScreenTemplate = "TravelFinallyUI";

    private UiNode blessList = null!;
    private UiGroup bg_black = null!;

    protected override long LeaderID => Core.isEndA ? EndingALeader : base.LeaderID;

    private static FinallyTravelCore Core => FinallyTravelCore.Current;

    public static FinallyUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<FinallyUI>(ScreenTemplate, true, 0.5f, 1);
        screen.Init();
        return screen;
    }

    public override void InstantiateTravelMap()
    {
        base.InstantiateTravelMap();
        RefreshAfterBattle();
        RefreshResourceCount();
    }

    public void ShowInterlude(bool isFirst)
    {
        var shield = UIManager.Current.Shield("");
        PrepareRunIn();
        // The fade starts at 2.5 seconds and lasts 0.6; after another 0.3 the run-in is called, at
        // 3.4. The opening dialogue waits for the end of the timeline and is told for a new
        // campaign only, not a continued one.
        new Timeline(this)
            .Pause(2.5f)
            .Append(bg_black.FadeTo(0, 0.6f).WithEase(Ease.OutQuad))
            .Pause(0.3f)
            .Call(RunIn)
            .Pause(2)
            .OnComplete(isFirst ? () => Tell(469, 473) : null)
            .OnEnd(shield.Dispose);
    }

    public override void RefreshWonder()
    {
        UIManager.RemoveAllChild<TravelPropItem>(blessList, []);
        foreach (var item in CurrentRun.wonders) TravelPropItem.CreateUI(blessList, item, needViewInfo: true);
    }

    // The chapter has no next map, no boss card and no rewards to fly in.
    public void SetStageOver()
    {
    }

    public override void ShowBossInfo(long id)
    {
    }

    public override void ShowWonderGetAni(WonderConfig config, Vector2 startPos)
    {
    }

    public override void ShowResourceGetAni(MoneyType type, Vector2 startPos)
    {
    }

    public override void ShowHeroGetAni(Vector2 startPos)
    {
    }

    public override void RefreshFunction()
    {
        base.RefreshFunction();
        btn_beastMountain.Node.Active = btn_forgedMecha.Node.Active = btn_bag.Node.Active = false;
    }

    protected override void OnClickBtnMeun() => GameMenuUI.CreateUI().ShowFinalModeBtn();

    protected override TravelMapElement CreateElement(Node parent, TravelNodeData node) =>
        FinallyMapElement.CreateUI(parent, node);

    /// <summary>On the first visit, the place's dialogue plays over its panel.</summary>
    protected override void OpenNodePanel(TravelMapElement element)
    {
        var (node, place) = (element.node, (FinalEvent)element.node.eventID);
        var (firstLine, lastLine) = place switch
        {
            FinalEvent.Revive => (474, 484),
            FinalEvent.Guard => (485, 487),
            FinalEvent.Battle => (492, 505),
            FinalEvent.Sanctum => (510, 523),
            _ => Core.isEndA ? (539, 542) : (543, 546),
        };
        if (Core.plotPhase < (int)place) Tell(firstLine, lastLine, () => Core.plotPhase = (int)place);

        if (node.type == StageEventType.Event) FinallyEventPanel.CreateUI(eventNode, node, () => OnPlaceDone(element, place));
        else FinallyBattlePanel.CreateUI(eventNode, node, () => OnPlaceDone(element, place));
    }

    /// <summary>
    /// Both ends are included: Ids(5, 10) gives the six ids 5 to 10.
    /// </summary>
    private static long[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(id => (long)id)];

    private static void Tell(int firstLine, int lastLine, Action? then = null) =>
        TravelDialogueUI.CreateUI(Ids(firstLine, lastLine), then);

    private static void EndWithRefusal()
    {
        // The unlock screen has to come before CompleteFinalPlot, which sets endB itself. On later
        // refusals endB is already set and the screen is skipped.
        if (UserDataManager.Profile.endB) Core.CompleteFinalPlot(endA: false);
        else TravelFinalUnlockUI.CreateUI(EndingBWonder, () => Core.CompleteFinalPlot(endA: false));
    }

    private void OnPlaceDone(TravelMapElement element, FinalEvent place)
    {
        switch (place)
        {
            case FinalEvent.Guard:
                element.SetElementComplete();
                Tell(488, 491);
                break;
            case FinalEvent.Battle:
                element.SetElementComplete();
                Tell(506, 509);
                break;
            case FinalEvent.Sanctum:
                element.SetElementComplete();
                // Saves the completed node together with the decision, which is held in the boss
                // node's stage.
                UserDataManager.Instance.SaveUserData();
                if (Core.isEndA) ShowPages(Ids(5, 10), () => PlayMusic(true));
                break;
            case FinalEvent.Boss:
                // Both endings open with pages 11 to 13 and close with 29; acceptance has 14 to 20
                // between them, refusal 21 to 28.
                if (Core.isEndA) ShowPages([.. Ids(11, 20), 29], () => Core.CompleteFinalPlot(endA: true));
                else ShowPages([.. Ids(11, 13), .. Ids(21, 29)], EndWithRefusal);
                break;
        }
    }

    private void ShowPages(long[] pages, Action then)
    {
        // The map's music is silenced because plot pages can start music of their own. Turning it
        // on again is left to the callback.
        PlayMusic(false);
        TravelPlotUI.CreateUI(pages, then);
    }

    private void PlayMusic(bool on) => bgNode.GetInChildren<SoundEmitter>()?.Enabled = on;
}
