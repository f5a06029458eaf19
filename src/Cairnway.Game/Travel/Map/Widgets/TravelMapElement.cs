/*
 * Shows one map node as an icon, or as a boss's head, with a name that fades in under the pointer.
 * CreateUI picks the template, hands over the node's record and calls Init; OnInit then fills in
 * the picture and replays the saved status through the public SetElement methods.
 * SetElementVisible, SetElementActive and SetElementComplete write the status into the record as
 * well as changing the widgets. A click runs the action on an open node, or shows the boss's
 * details on one not yet open.
 */
using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Travel;

/// <summary>One node on a map. It writes its state into the node's record, so what it shows is what is saved.</summary>
[UsesTemplate(NodeTemplate)]
[UsesTemplate(BossTemplate)]
public class TravelMapElement : UIComponent
{
    protected const string NodeTemplate = "TravelMapElement";

    private const string BossTemplate = "TravelBossElement";
    private const string IconAtlas = "TravelIconAtlas";
    private const float LabelFadeSeconds = 0.2f;

    private static readonly long[] KeyStages = [32001, 32002, 32003];
    private static readonly Rgba Done = new(1, 1, 1, 0.2f);
    private static readonly Rgba Forgone = new(0.3f, 0.3f, 0.3f, 1);

    public TravelNodeData node = new();

    /// <summary>What a click does while the node is open.</summary>
    public Action<TravelMapElement>? action;

    private Picture icon = null!;
    private Picture icon_unExplore = null!;
    private Picture icon_done = null!;
    private Picture flag_new = null!;
    private Picture ring_open = null!;
    private Button btn_self = null!;
    private UiGroup node_info = null!;
    private Label text_title = null!;
    private Tween? tween;
    /// <summary>
    /// Stays 0 until RefreshIconInfo finds a boss, and OnClickBtnEvent takes 0 as nothing to show.
    /// </summary>
    private long bossID;

    /// <summary>The node shows its boss's head.</summary>
    protected virtual bool IsBoss => node.type == StageEventType.Boss;

    /// <summary>The pointer brings up the node's name.</summary>
    protected virtual bool NamesItself => node.status == NodeStatus.ENABLE || EndlessMapCore.Instance is not null;

    protected virtual string HoverSound => node.type is StageEventType.Monsters or StageEventType.Elites or StageEventType.Boss
        ? TravelSounds.HoverBattle
        : TravelSounds.HoverAward;

    private Picture BossHead => Node.Widget<Picture>("boss");

    public static TravelMapElement CreateUI(Node parent, TravelNodeData node) =>
        CreateUI<TravelMapElement>(node.type == StageEventType.Boss ? BossTemplate : NodeTemplate, parent, node);

    public void SetElementVisible()
    {
        // An open or completed node is already past this state, so a late call can't set it back.
        if (node.status is NodeStatus.ENABLE or NodeStatus.COMPLETE) return;
        node.status = NodeStatus.UNENABLE_VISIBLE;
        RevealIcon();
    }

    public void SetElementActive()
    {
        if (node.status == NodeStatus.COMPLETE) return;
        node.status = NodeStatus.ENABLE;
        ring_open.Node.Active = node.type != StageEventType.Start;
        RevealIcon();
    }

    public void SetElementUnExplored() => flag_new.Node.Active = true;

    public void SetElementExplored()
    {
        node.explored = true;
        flag_new.Node.Active = false;
    }

    public void SetElementComplete()
    {
        node.status = NodeStatus.COMPLETE;
        ring_open.Node.Active = false;
        icon_done.Node.Active = true;
        // A node loaded as complete hasn't passed through the earlier states in this element, so
        // its icon must be uncovered here too.
        RevealIcon();
        icon.Color = Done;
        if (IsBoss) BossHead.Color = Done;
    }

    /// <summary>Darkens a node on a path that was not taken.</summary>
    public void SetElementUnable()
    {
        // The record is left alone, so OnInit won't bring the dark colour back on a rebuilt
        // element. With the button enabled, hovering and the boss's details still work.
        btn_self.Enabled = true;
        icon.Color = Forgone;
    }

    public virtual void RefreshIconInfo()
    {
        if (!IsBoss)
        {
            ShowIcon(node.eventID, ConfigDataStore.GetLanguageTrans(Sheet.MapEvents, node.eventID, "name"));
            return;
        }

        if (TravelMapCore.Instance is not null) CheckSignState();
        var units = StageConfig.Get(node.randomStageID).npcIdList.Select(id => StageNpcConfig.Get(id));
        if (units.FirstOrDefault(unit => unit.BOSS) is not { } boss) return;
        bossID = boss.configID;
        text_title.Text = boss.Name;
        BossHead.Sprite = FighterLooks.Head(boss.propertyConfig.prefab);
    }

    protected static T CreateUI<T>(string template, Node parent, TravelNodeData node) where T : TravelMapElement, new()
    {
        var element = UIManager.Current.MakeComponent<T>(template, parent, 0);
        element.node = node;
        element.Init();
        return element;
    }

    protected void ShowIcon(long iconID, string title)
    {
        icon.Sprite = ResourceManager.Current.LoadSprite(IconAtlas, $"icon_event{iconID}");
        text_title.Text = title;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_self.Clicked.Add(OnClickBtnEvent);
        btn_self.Entered.Add(OnPointEnterEvent);
        btn_self.Exited.Add(OnPointExitEvent);
        RefreshIconInfo();
        // Each setter writes the status its case was chosen by, so the replay leaves the record's
        // status unchanged. A node in any other status keeps the look of its template.
        switch (node.status)
        {
            case NodeStatus.COMPLETE:
                SetElementComplete();
                break;
            case NodeStatus.ENABLE:
                SetElementActive();
                if (!node.explored) SetElementUnExplored();
                break;
            case NodeStatus.UNENABLE_VISIBLE:
                SetElementVisible();
                break;
        }
    }

    private void RevealIcon()
    {
        icon_unExplore.Node.Active = false;
        icon.Node.Active = true;
    }

    private void CheckSignState()
    {
        if (!TravelMapCore.IsKeyMap) return;
        Node.Require("icon_sign").Active = true;
        // The index starts at 0, so stage 32001 belongs to icon_sign1 and 32003 to icon_sign3. A
        // null key list hides all three.
        foreach (var (index, stage) in KeyStages.Index())
            Node.Require($"icon_sign{index + 1}").Active = UserDataManager.Profile.collectFinalKey?.Contains(stage) == true;
    }

    private void OnClickBtnEvent()
    {
        if (node.type == StageEventType.Start || node.status == NodeStatus.COMPLETE) return;
        // An open boss node runs the action like the others; the boss's details come up only while
        // it isn't open.
        if (node.status == NodeStatus.ENABLE) action?.Invoke(this);
        else if (IsBoss && bossID != 0) GameRoot.GetTravelMainUI()?.ShowBossInfo(bossID);
    }

    private void OnPointEnterEvent()
    {
        if (NamesItself) FadeLabel(1);
        AudioUtils.PlayOneShot(HoverSound);
    }

    /// <summary>
    /// Fades out without asking NamesItself, so a name already shown goes away even if the status
    /// changed under the pointer.
    /// </summary>
    private void OnPointExitEvent() => FadeLabel(0);

    private void FadeLabel(float alpha)
    {
        // Stops the running fade first, or two tweens would pull the alpha different ways when the
        // pointer moves in and out within 0.2 seconds.
        tween?.Kill();
        tween = node_info.FadeTo(alpha, LabelFadeSeconds).WithEase(Ease.OutQuad);
    }
}
