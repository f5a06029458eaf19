/*
 * Draws the state held in EndlessMapCore.Level and turns clicks into changes of it.
 * RefreshLevelMap builds the elements of both paths and the battle; OnClickPath stores a choice
 * and OnSelectedPath shows it, also when a saved run is resumed. OnClickMapNode fills a node on
 * its first visit and opens its panel. SetStageOver records progress after a win and either offers
 * the next level or ends the run, and OnClickBtnNext slides the old map out and the new one in.
 */
namespace Cairnway.Game.Variants;

/// <summary>The main screen of an Endless run: the level's two paths and its battle, above the marching party.</summary>
[UsesTemplate(ScreenTemplate)]
public sealed class EndlessUI : RunScreen, ITravelUI
{
    private const string ScreenTemplate = "EndlessTravelUI";
    private const string UnlockEffect = "UI_UnlockPath";
    private const float TintSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;

    private static readonly Rgba Focused = new(1, 200 / 255f, 90 / 255f, 1);

    private UiGroup mapElementArea = null!;
    private Picture leftPath = null!;
    private Picture rightPath = null!;
    private Button leftCircle = null!;
    private Button rightCircle = null!;
    private UiNode text_left = null!;
    private UiNode text_right = null!;
    private UiNode batttleNode = null!;
    private Label text_level = null!;
    private Button btn_next = null!;
    private Button btn_beastValley = null!;
    private Button btn_insectValley = null!;
    private Button btn_dismiss = null!;
    private UiGroup bg_black = null!;
    /// <summary>
    /// The left path is at index 0 and the right one at index 1; OnSelectedPath relies on that
    /// order. Empty until OnInit has run.
    /// </summary>
    private Way[] ways = [];
    private TravelMapElement? battleNodeElement;

    private static EndlessData Level => EndlessMapCore.Level;

    public static EndlessUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<EndlessUI>(ScreenTemplate, true, 0.5f, 1);
        screen.Init();
        return screen;
    }

    public override void RefreshFunction()
    {
        base.RefreshFunction();
        ShowWith(TravelFunction.BeastValley, btn_beastValley);
        ShowWith(TravelFunction.InsectValley, btn_insectValley);
        ShowWith(TravelFunction.Dismiss, btn_dismiss);
    }

    public void RefreshLevelMap()
    {
        foreach (var way in ways)
        {
            // Old elements are removed before new ones are made, since the same places are reused
            // level after level.
            way.Elements.ForEach(element => element.RemoveSelf());
            way.Elements.Clear();
            var nodes = way.Choice == EndlessMapCore.LeftPath ? Level.leftNodes : Level.rightNodes;
            // Zip pairs the first place with the first node and stops at the shorter side: with
            // four places and three nodes the last place stays empty, while a node beyond the last
            // place would not be shown.
            way.Elements.AddRange(way.Path.Node.Children.Zip(nodes ?? [], ShowNode));
        }

        // The element may already be gone, because SetStageOver removes it after a win, hence the
        // test for a live one.
        battleNodeElement.IfLive()?.RemoveSelf();
        if (Level.battleNode is { } battle)
        {
            battleNodeElement = ShowNode(batttleNode, battle);
            // A boss keeps its normal size; the other battles are drawn half as large again.
            battleNodeElement.Node.Scale = new Vector2(battle.type == StageEventType.Boss ? 1 : 1.5f);
        }
        text_level.Text = EndlessMapCore.LevelCaption;
    }

    /// <summary>Shows a path as the one taken and opens the battle.</summary>
    public void OnSelectedPath(bool left)
    {
        battleNodeElement?.SetElementActive();
        foreach (var way in ways)
        {
            // Both rings are disabled, the taken one too, so the choice cannot be made twice.
            way.Caption.Active = way.Circle.Enabled = false;
            // A hover tint may still be running on the ring and would compete with the fade.
            Tween.KillAll(way.Ring);
            way.Ring.FadeTo(0, SlideSeconds);
        }

        var (taken, forgone) = left ? (ways[0], ways[1]) : (ways[1], ways[0]);
        // Choice is -1 or 1, so the party stands at -413 for the left path and 413 for the right.
        character_node.AnchoredPosition = new Vector2(413 * taken.Choice, 0);
        forgone.Path.ColorTo(new Rgba(0, 0, 0, 0.5f), TintSeconds);
        forgone.Elements.ForEach(element => element.SetElementUnable());
    }

    public void SetStageOver()
    {
        // Also runs when a completed level is resumed. Math.Max keeps the records right then: a
        // best of 40 stays 40 after level 37 and becomes 41 after level 41.
        var (profile, level) = (UserDataManager.Profile, Level.currentLevel);
        // Easy runs carry another difficulty and do not count towards the challenges, though they
        // do raise the clan's best level below.
        if (CurrentRun.difficulty == 0) ChallengesCore.CheckEndlessLevel(level);
        switch (CurrentRun.selectedRace)
        {
            case UnitRace.JIUYE: profile.JYendlessLevel = Math.Max(profile.JYendlessLevel, level); break;
            case UnitRace.QINGTONG: profile.QTendlessLevel = Math.Max(profile.QTendlessLevel, level); break;
            case UnitRace.GUIFANG: profile.GFendlessLevel = Math.Max(profile.GFendlessLevel, level); break;
        }

        // There is no level to move on to, so the run goes to its settlement and the return keeps
        // the next button hidden.
        if (level == EndlessMapCore.LastLevel)
        {
            EndlessMapCore.Current.ExitTravel();
            EndlessSettlementUI.CreateUI();
            return;
        }
        btn_next.Node.Active = true;
        battleNodeElement.IfLive()?.RemoveSelf();
    }

    public void ShowInterlude()
    {
        // Blocks input while the party runs in; the timeline must dispose it, or the screen would
        // stay blocked.
        var shield = UIManager.Current.Shield("");
        PrepareRunIn();
        bg_black.Alpha = 1;
        // The black holds for 1.5 seconds and fades for 0.6, then the party runs in and a last
        // second passes before input returns.
        new Timeline(this).Pause(1.5f).Append(bg_black.FadeTo(0, 0.6f).WithEase(Ease.OutQuad)).Call(RunIn).Pause(1)
            .OnEnd(shield.Dispose);
    }

    protected override void OnInit()
    {
        base.OnInit();
        btn_next.Clicked.Add(OnClickBtnNext);
        OpenCampWith(btn_beastValley, () => EndlessBeastValley.CreateUI(eventNode));
        OpenCampWith(btn_insectValley, () => EndlessInsectValley.CreateUI(eventNode));
        OpenCampWith(btn_dismiss, () => EndlessDismissPanel.CreateUI(eventNode));
        ways =
        [
            new(EndlessMapCore.LeftPath, leftPath, leftCircle, text_left),
            new(EndlessMapCore.RightPath, rightPath, rightCircle, text_right),
        ];
        foreach (var way in ways)
        {
            way.Circle.Clicked.Add(() => OnClickPath(way));
            way.Circle.Entered.Add(() => Tint(way, Focused));
            way.Circle.Exited.Add(() => Tint(way, Rgba.White));
            // One full turn in 24 seconds, repeated without end. Choice flips the sign, so the two
            // rings turn in opposite directions.
            way.Circle.Node.RotateTo(-360 * way.Choice, 24).WithEase(Ease.Linear).Looping();
        }
    }

    private static void Tint(Way way, Rgba color)
    {
        // Once a path is chosen, hovering must not overwrite the colours that OnSelectedPath has
        // set.
        if (Level.selectedPath != 0) return;
        way.Ring.ColorTo(color, TintSeconds);
        way.Path.ColorTo(color, TintSeconds);
    }

    private TravelMapElement ShowNode(Node place, TravelNodeData node)
    {
        var element = TravelMapElement.CreateUI(place, node);
        element.action = OnClickMapNode;
        element.SetElementVisible();
        return element;
    }

    private void OnClickPath(Way way)
    {
        // A level allows one choice; a second click would otherwise replace the saved path.
        if (Level.selectedPath != 0) return;
        // Stored before any drawing, so that Tint already ignores the pointer, which is still over
        // the ring.
        Level.selectedPath = way.Choice;
        OnSelectedPath(left: way.Choice == EndlessMapCore.LeftPath);
        way.Elements.ForEach(element => element.SetElementActive());
        way.Path.ColorTo(Rgba.White, TintSeconds);
        SpecialEffectBase.CreateOnUI(UnlockEffect, way.Path.Node, this, 2, 1, null);
        UserDataManager.Instance.SaveUserData();
    }

    private void OnClickMapNode(TravelMapElement element)
    {
        StopTeam();
        // The content is generated on the first visit only, so reopening a node shows what is left
        // of the same offer and not a new draw.
        if (!element.node.explored)
        {
            EndlessMapCore.Current.GenerateNodeContent(element.node);
            element.SetElementExplored();
        }
        OpenNodePanel(element);
    }

    private void OnClickBtnNext()
    {
        // Input is off until the last step of the timeline, so neither the old map nor the
        // half-shown new one can be clicked.
        mapElementArea.Interactable = btn_next.Node.Active = false;
        // The order matters: the map slides down to -360 while fading out, and only then do the
        // two calls reset it and generate the next level, out of sight. It then slides in from 360
        // to 0.
        new Timeline(this)
            .Append(mapElementArea.Rect.SlideYTo(-360, SlideSeconds).WithEase(Ease.OutQuad))
            .Join(mapElementArea.FadeTo(0, SlideSeconds).WithEase(Ease.OutQuad))
            .Call(RevertUIElement)
            .Call(EndlessMapCore.Current.IntoNextLevel)
            .Append(mapElementArea.Rect.SlideYTo(0, SlideSeconds).WithEase(Ease.OutQuad))
            .Join(mapElementArea.FadeTo(1, SlideSeconds))
            .OnComplete(() => mapElementArea.Interactable = true);
    }

    private void RevertUIElement()
    {
        // Places the map above its resting position, so the new level comes in from the top after
        // the old one left at the bottom.
        mapElementArea.Rect.AnchoredPosition = new Vector2(0, 360);
        character_node.AnchoredPosition = new Vector2(0, -148);
        foreach (var way in ways)
        {
            // Undoes what OnSelectedPath did to captions, rings and colours; setting the ring to
            // white also restores the alpha that was faded to 0.
            way.Caption.Active = way.Circle.Enabled = true;
            way.Ring.Color = way.Path.Color = Rgba.White;
        }
    }

    /// <summary>
    /// One of the two paths: its picture, whose children are the places of its nodes, and the ring that chooses it.
    /// </summary>
    private sealed record Way(int Choice, Picture Path, Button Circle, Node Caption)
    {
        /// <summary>
        /// Holds the elements shown now, in the order of the places; RefreshLevelMap empties and
        /// refills this same list.
        /// </summary>
        public List<TravelMapElement> Elements { get; } = [];

        /// <summary>
        /// The picture on the circle's own node, looked up on each use.
        /// </summary>
        public Picture Ring => Circle.Node.Require<Picture>();
    }
}
