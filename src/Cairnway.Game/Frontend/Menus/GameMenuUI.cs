/*
 * Shows the menu over a map or battle and carries out the choice made in it. After CreateUI the
 * opener calls a Show method, which turns on the buttons for that place through Offer. Choices
 * that leave the place go through Leave, which closes the menu and acts inside the callback of the
 * canvas change. The battle can be decided before that callback runs, so retreat and restart look
 * at its state there and not at the click.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The menu of every map and battle; whoever opens it shows the buttons that apply. It pauses nothing.</summary>
public sealed class GameMenuUI : UICanvas
{
    private const string ScreenTemplate = "GameMenuUI";
    private const long GiveUpText = 900083;

    private Button btn_continue = null!;
    private Button btn_setting = null!;
    private Button btn_library = null!;
    private Button btn_giveup = null!;
    private Button btn_retreat = null!;
    private Button btn_restart = null!;
    private Button btn_main = null!;
    private Button btn_skipGuide = null!;
    private Button btn_quit = null!;
    private Button btn_testTools = null!;
    private Label time = null!;

    /// <summary>
    /// The time last written to the label. It starts as null, so a run at 0 seconds is drawn too.
    /// </summary>
    private PlayTime? shownTime;

    /// <summary>The battle goes on behind the menu and its fade; once it is decided, its result stands.</summary>
    private static bool IsBattleOpen => BattleControl.instance is { IsOver: false };

    public static GameMenuUI CreateUI()
    {
        var menu = UIManager.Current.OpenCanvas<GameMenuUI>(ScreenTemplate, true, 0.5f);
        menu.clickMask = () => menu.RemoveSelf();
        menu.Init();
        return menu;
    }

    public void ShowTravelBtn() => Offer(btn_giveup, btn_main);

    public void ShowFinalModeBtn() => Offer(btn_main);

    public void ShowTravelGuideBtn() => Offer(btn_skipGuide);

    public void ShowBattleGuideBtn() => Offer(btn_skipGuide);

    public void ShowEndlessModeBtn() => Offer(btn_main);

    public void ShowBattlePlayingBtn() => Offer(btn_retreat, btn_restart, btn_main);

    public void ShowBattleDeployBtn() => Offer(btn_retreat, btn_main);

    public void ShowCampBtn() => Offer(btn_quit);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_continue.Clicked.Add(() => RemoveSelf());
        btn_setting.Clicked.Add(() => GameSettingsUI.CreateUI());
        btn_library.Clicked.Add(() => GameLibUI.CreateUI());
        btn_giveup.Clicked.Add(OnClickBtnGiveUp);
        btn_retreat.Clicked.Add(OnClickBtnRetreat);
        btn_restart.Clicked.Add(OnClickBtnRestart);
        btn_main.Clicked.Add(OnClickBtnMain);
        btn_skipGuide.Clicked.Add(OnClickBtnSkip);
        btn_quit.Clicked.Add(GameLoop.Current.Host.Quit);
        btn_testTools.Clicked.Add(OnClickBtnTestTools);
        btn_testTools.Node.Active = GameSettings.OpenTestTool;
    }

    protected override void OnUpdate()
    {
        // PlayTime holds whole seconds and compares by value, so the label changes once a second
        // and not every frame: 61.2 and 61.9 both show 00:01:01.
        if (UserDataManager.Profile.campaign is { } run && PlayTime.Of(run.collection.totalTime) is var now && now != shownTime)
            (shownTime, time.Text) = (now, now.Format("{0}:{1}:{2}"));
        // A menu under another screen leaves Escape alone, so one press closes only the screen on
        // top.
        if (UIManager.Current.GetTopUICanvas() == this && Keyboard.Consume(Key.Escape)) RemoveSelf();
    }

    /// <summary>
    /// Only turns buttons on; those it is not given keep the state they have.
    /// </summary>
    private static void Offer(params Button[] buttons)
    {
        foreach (var button in buttons) button.Node.Active = true;
    }

    private static void GiveUp()
    {
        // With neither map core there is no run to give up, so no defeat is shown.
        if (TravelMapCore.Instance is null && EndlessMapCore.Instance is null) return;
        RunModes.Exit();
        RunModes.OpenDefeatSettlement();
    }

    private void Leave(Action then) => UIManager.Current.SoftChangeCanvas(() =>
    {
        // The menu goes first, so a screen opened by the action does not lie over it.
        RemoveSelf();
        then();
    });

    private void OnClickBtnGiveUp() =>
        UIManager.Current.uiMsgControl.AddTowPopUpData(Lang.Text(GiveUpText), "", "", () => Leave(GiveUp), null);

    private void OnClickBtnRetreat() => Leave(() =>
    {
        // If the battle was decided in the meantime, only the menu closes and the result stands.
        if (IsBattleOpen) BattleControl.Current.ExitBattle();
    });

    private void OnClickBtnRestart() => Leave(() =>
    {
        if (IsBattleOpen) BattleControl.BattleReset();
    });

    private void OnClickBtnMain() => Leave(() =>
    {
        // Unlike a retreat, this also leaves a battle that is already over, and outside a battle
        // it does nothing.
        BattleControl.instance?.ExitBattle();
        RunModes.Exit();
        GameStartUI.CreateUI(true);
    });

    private void OnClickBtnSkip() => Leave(() =>
    {
        BattleControl.instance?.ExitBattle();
        // The guide's own completion leads on from here; with no guide in play the error is logged
        // and the game quits.
        if (TravelGuideCore.Instance is { } guide)
        {
            guide.CompleteGuide();
            return;
        }

        Log.Error("Unknow Error, Quit!");
        GameLoop.Current.Host.Quit();
    });

    private void OnClickBtnTestTools()
    {
        RemoveSelf();
        GMUI.CreateUI();
    }
}
