namespace Cairnway.Game.Travel;

/// <summary>A node with a battle: it shows the stage and starts it.</summary>
public abstract class BattleNodePanel : NodePanel
{
    private const string NormalSound = "event:/Sound/Scene_Travel/StartBattle_Normal";
    private const string EliteSound = "event:/Sound/Scene_Travel/StartBattle_Elite";
    private const string BossSound = "event:/Sound/Scene_Travel/StartBattle_Boss";

    private const string BackdropPrefix = "TravelEventBg_";
    private const string PicturePrefix = "TravelEventImg_";

    private static readonly Rgba Ominous = Rgba.FromBytes(255, 150, 148);

    protected Label text_playoutNum = null!;
    protected Label text_target = null!;

    private UiNode battleNode = null!;
    private Button btn_StartBattle = null!;
    private UiNode subTitle_frame_battle = null!;
    private UiNode subTitle_frame_boss = null!;
    private Label text_subTitle_battle = null!;
    private Label text_subTitle_boss = null!;

    protected bool IsBoss => nodeInfo.type == StageEventType.Boss;

    protected virtual BattleControl.GameMode Mode => BattleControl.GameMode.DEFAULT;

    public void OnClickBtnStartBattle()
    {
        AudioUtils.PlayOneShot(IsBoss ? BossSound : nodeInfo.type == StageEventType.Elites ? EliteSound : NormalSound);
        EnterBattle();
    }

    public virtual void EnterBattle()
    {
        OnCloseTween();
        UIManager.Current.SoftChangeCanvas(() =>
        {
            Log.Info($"进入战斗,ID：{nodeInfo.randomStageID}");
            BattleControl.CreateInstance(ChooseStage(), nodeInfo.variate1, nodeInfo.variate2, CompleteBattle, Mode);
        });
    }

    /// <summary>Runs after a victory, long after the panel has closed, so it must leave the widgets alone.</summary>
    public abstract void CompleteBattle();

    protected virtual long ChooseStage() => nodeInfo.randomStageID;

    protected override void InitData()
    {
        battleNode.Active = true;
        btn_StartBattle.Node.Active = true;
        btn_StartBattle.Clicked.Add(OnClickBtnStartBattle);
        text_playoutNum.Text = ConfigDataStore.GetText(Sheet.Stage, nodeInfo.randomStageID, "maxArmyNumber");
        text_description.Text = StageText("description");
        text_target.Text = $"<color=#FFD675>{Lang.Text(PanelTexts.Objective)}{StageText("stageCondition")}</color>";

        var (plate, title) = IsBoss ? (subTitle_frame_boss, text_subTitle_boss) : (subTitle_frame_battle, text_subTitle_battle);
        plate.Active = true;
        title.Text = StageText("name");
        ShowStagePictures();
    }

    /// <summary>The look of the scripted battles.</summary>
    protected void ShowStoryInRed() => text_description.Color = Ominous;

    /// <summary>
    /// A boss is shown where it waits, and other fights in the land of their stage. Every stage that a map deals out has
    /// its pictures (the content check makes sure); a stage set on a node by other means shows the node kind's own.
    /// </summary>
    private void ShowStagePictures()
    {
        var (kind, backdrop) = ($"{(int)nodeInfo.type}", IsBoss ? "3" : "1");
        var picture = $"{kind}_{(IsBoss ? $"{nodeInfo.randomStageID}" : StageRegion)}";
        var land = $"{backdrop}_{StageRegion}";
        ShowPictures(Painted(BackdropPrefix + land) ? land : backdrop, Painted(PicturePrefix + picture) ? picture : kind);
    }

    private static bool Painted(string sprite) => ResourceManager.Current.Contains(sprite);

    private string StageRegion => ConfigDataStore.GetText(Sheet.Stage, nodeInfo.randomStageID, "region");

    private string StageText(string column) => ConfigDataStore.GetLanguageTrans(Sheet.Stage, nodeInfo.randomStageID, column);
}
