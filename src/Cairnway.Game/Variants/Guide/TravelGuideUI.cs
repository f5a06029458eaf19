namespace Cairnway.Game.Variants;

/// <summary>The map screen of the guided run: one road of six nodes, opened one after another.</summary>
public sealed partial class TravelGuideUI : RoadScreen
{
    private const string ScreenTemplate = "TravelGuideUI";

    /// <summary>
    /// How much higher the sign stands over the boss's node, which is larger than the rest: little, for the sign must stay
    /// below the labels of the buttons at the top of the screen even at the top of its bob.
    /// </summary>
    private const float BossClearance = 8;

    private static readonly long[] ClosingDialogue = [10008, 10009, 10010];

    private UiNode mainNode = null!;
    private UiNode aniNode = null!;
    private UiNode signpost = null!;
    private Button btn_sign = null!;
    private Button btn_introMenu = null!;

    /// <summary>The node that the sign points at.</summary>
    private Coord nextStop;

    public static TravelGuideUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<TravelGuideUI>(ScreenTemplate, haveMask: true, maskAlpha: 0.5f);
        screen.Init();
        return screen;
    }

    public override void RefreshAfterBattle()
    {
        base.RefreshAfterBattle();
        RefreshResourceCount();
    }

    // Spending money refreshes only the screens of the other modes, so this one catches up whenever a panel closes.
    public override void ContinueTeam()
    {
        base.ContinueTeam();
        RefreshResourceCount();
    }

    public override void InstantiateTravelMap()
    {
        aniNode.Active = false;
        mainNode.Active = true;
        SetMarching(true);
        character_node.AnchoredPosition = Vector2.Zero;
        base.InstantiateTravelMap();
    }

    public override void SetPathAndNodeExplored(Coord coord)
    {
        base.SetPathAndNodeExplored(coord);
        if (nodeElementDic[coord + Onward].node is not { explored: false } next) return;
        nextStop = next.Coord;
        signpost.AnchoredPosition = next.Position + new Vector2(0, next.type == StageEventType.Boss ? BossClearance : 0);
    }

    public void SetStageOver()
    {
        signpost.Active = false;
        Tell(ClosingDialogue, TravelGuideCore.Current.CompleteGuide);
    }

    protected override void OnInit()
    {
        base.OnInit();
        btn_introMenu.Clicked.Add(OnClickBtnMeun);
        btn_sign.Clicked.Add(() => OnClickMapNode(nodeElementDic[nextStop]));
        btn_sign.Rect.SlideYTo(btn_sign.Rect.AnchoredPosition.Y + 14, 0.5f)
            .WithEase(Ease.InOutSine).Looping(mode: LoopMode.Bounce);
        StartGuideIntoAni();
    }

    protected override void OnClickBtnMeun() => GameMenuUI.CreateUI().ShowTravelGuideBtn();

    protected override void OnClickBtnPack() => UIManager.Current.SoftChangeCanvas(base.OnClickBtnPack);

    protected override TravelMapElement CreateElement(Node parent, TravelNodeData node) =>
        TravelMapElement.CreateUI(parent, node);

    protected override void OpenNodePanel(TravelMapElement element)
    {
        Func<Node, TravelNodeData, Action, NodePanel>? open = element.node.type switch
        {
            StageEventType.Monsters or StageEventType.Elites or StageEventType.Boss => GuideBattlePanel.CreateUI,
            StageEventType.Recruit => GuideRecruitPanel.CreateUI,
            StageEventType.Blessing => GuideWonderPanel.CreateUI,
            StageEventType.Revive => GuideRevivePanel.CreateUI,
            _ => null,
        };
        open?.Invoke(eventNode, element.node, element.SetElementComplete);
    }

    private static void Tell(long[] dialogue, Action behindTheFade) =>
        TravelDialogueUI.CreateUI(dialogue, () => UIManager.Current.SoftChangeCanvas(behindTheFade));
}
