/*
 * Runs the title screen from its opening to the column of options. With startMode set, ShowInitAni
 * fades the title in and btn_next leads on; without it OnInit calls OnClickNext at once. The
 * profile has room for one run, so a new campaign and Endless both pass through AfterDroppingRun,
 * while Continue hands the saved run to RunModes. CreateUI must set startMode before Init, as
 * OnInit branches on it.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The title screen, to which the game always comes back.</summary>
public sealed class GameStartUI : UICanvas
{
    private const string ScreenTemplate = "GameStartUI";
    private const string MusicParameter = "StartScene";
    private const long DropRunText = 900066;
    private const long EndlessLockedText = 900164;
    private const long CampNoticeText = 910138;
    private const float SlideDistance = 600;

    /// <summary>Each clan's first chapter.</summary>
    private static readonly long[] EndlessKeys = [1, 7, 13];

    private UiNode img_cloud = null!;
    private UiNode character = null!;
    private Picture title_text = null!;
    private Label text_tip = null!;
    private Button btn_next = null!;
    private Button btn_newgame = null!;
    private Button btn_continue = null!;
    private Button btn_setting = null!;
    private Button btn_updateLog = null!;
    private Button btn_camp = null!;
    private Button btn_endless = null!;
    private Button btn_chatGroup = null!;
    private Button btn_chatServer = null!;
    private Button btn_ageRating = null!;
    private UiGroup start_node = null!;
    private UiGroup option_node = null!;

    private bool startMode;
    /// <summary>
    /// The endless blinking of the tip; null when the opening was skipped.
    /// </summary>
    private Timeline? blink;

    private static UserData Profile => UserDataManager.Profile;

    public static GameStartUI CreateUI(bool startMode)
    {
        var screen = UIManager.Current.OpenCanvas<GameStartUI>(ScreenTemplate, true, 0.5f);
        screen.ignoreHide = true;
        screen.startMode = startMode;
        screen.Init();
        return screen;
    }

    public override void OnReview()
    {
        base.OnReview();
        // The run may have been dropped since the screen was built, and Continue would then have
        // nothing to load.
        HideContinueWithoutRun();
        if (option_node.Node.Active) SlideOptionsIn(firstDelay: 0.1f);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        // Stays off until the opening fade completes. The other path calls OnClickNext directly
        // and does not need the button.
        btn_next.Enabled = false;
        btn_next.Clicked.Add(OnClickNext);
        btn_newgame.Clicked.Add(() => AfterDroppingRun(OnClickStartCampaign));
        btn_continue.Clicked.Add(OnClickContinueGame);
        btn_endless.Clicked.Add(OnClickBtnEndless);
        btn_camp.Clicked.Add(() => Toast(CampNoticeText));
        btn_setting.Clicked.Add(() => GameSettingsUI.CreateUI());
        btn_updateLog.Clicked.Add(() => GameTextUI.CreateUI().ShowUpdateLog());
        btn_ageRating.Clicked.Add(() => GameTextUI.CreateUI().ShowAgeRating());
        OfferLink(btn_chatGroup, UserDataManager.Tuning.chatGroupLink);
        OfferLink(btn_chatServer, UserDataManager.Tuning.chatServerLink);
        HideContinueWithoutRun();

        if (startMode) ShowInitAni();
        else OnClickNext();
    }

    private static void Toast(long text) => UIManager.Current.uiMsgControl.AddBubblingPopUp(Lang.Text(text));

    /// <summary>Anything but a web address is treated as no link, as the system would launch whatever it names.</summary>
    private static void OfferLink(Button button, string link)
    {
        // Uri gives the scheme in lower case, so a link written with HTTPS in capitals passes too.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            button.Clicked.Add(() => GameLoop.Current.Host.OpenUrl(address));
        else
            button.Node.Active = false;
    }

    /// <summary>There is room for one run, so the player must first agree to lose a saved one.</summary>
    private static void AfterDroppingRun(Action proceed)
    {
        // Declining has no action, so the saved run stays and proceed is not called.
        if (Profile.campaign is null) proceed();
        else UIManager.Current.uiMsgControl.AddTowPopUpData(Lang.Text(DropRunText), "", "", Drop, null);

        void Drop()
        {
            // Cleared and saved before going on, so quitting on the next screen does not bring the
            // dropped run back.
            Profile.campaign = null;
            UserDataManager.Instance.SaveUserData();
            proceed();
        }
    }

    // Each option slides within a slot of the column, so the slot goes too.
    private void HideContinueWithoutRun()
    {
        if (Profile.campaign is null) btn_continue.Node.Parent?.Active = false;
    }

    private void ShowInitAni()
    {
        img_cloud.SlideXTo(-1920, 30).WithEase(Ease.Linear).Looping();
        // The title starts at 0.8 seconds, while start_node is still fading in, and ends at 1.8,
        // when the button comes on.
        new Timeline(this)
            .Append(start_node.FadeTo(1, 1))
            .Insert(0.8f, title_text.FadeTo(1, 1))
            .OnComplete(() => btn_next.Enabled = true);
        // Starts after 2.5 seconds, when the title is fully in. It is kept in a field because it
        // loops and has to be killed by hand.
        blink = new Timeline(this).Append(text_tip.FadeTo(1, 1)).Append(text_tip.FadeTo(0, 1)).WithDelay(2.5f).Looping();
    }

    private void OnClickNext()
    {
        btn_next.Node.Active = btn_ageRating.Node.Active = text_tip.Node.Active = false;
        ShowOptionAni();
    }

    private void ShowOptionAni()
    {
        blink?.Kill();
        start_node.FadeTo(0, 0.3f);
        title_text.FadeTo(0, 0.3f);

        PoseParty("move");
        // The figures play "move" for the two seconds of the slide and "idle" once they have
        // arrived.
        character.SlideXTo(600, 2).WithEase(Ease.OutQuad).OnComplete(() => PoseParty("idle"));

        option_node.Node.Active = true;
        // From turns the fade round: it starts at 0 and ends at the alpha the node has now.
        option_node.FadeTo(0, 0.3f).From();
        SlideOptionsIn(firstDelay: 0.2f);
    }

    private void PoseParty(string clip)
    {
        foreach (var figure in character.GetAllInChildren<Figure>()) figure.Play(clip, loop: true);
    }

    private void SlideOptionsIn(float firstDelay)
    {
        SetMusic(1);
        // Each option starts 0.05 seconds after the one before: with a first delay of 0.2 the
        // fifth waits 0.2 + 0.05 * 4 = 0.4 seconds and is in place at 0.7. A hidden Continue still
        // takes its turn, which leaves a slightly longer gap.
        foreach (var (index, button) in new[] { btn_newgame, btn_continue, btn_camp, btn_setting, btn_updateLog }.Index())
        {
            // OnReview can start a new slide while an old one is running, and two tweens would
            // then pull at the same button.
            Tween.KillAllWithin(button.Node);
            var (group, delay) = (button.Node.GetOrAdd<UiGroup>(), firstDelay + 0.05f * index);
            (group.Alpha, button.Rect.AnchoredPosition) = (0, new Vector2(SlideDistance, 0));
            group.FadeTo(1, 0.3f).WithDelay(delay);
            button.Rect.SlideXTo(0, 0.3f).WithEase(Ease.OutQuad).WithDelay(delay);
        }
    }

    private void SetMusic(float scene) => AudioUtils.SetParameter(Node.Get<SoundEmitter>(), MusicParameter, scene);

    private void OnClickStartCampaign() => UIManager.Current.SoftChangeCanvas(() =>
    {
        // The title screen is not removed here, unlike in OnClickContinueGame. The music parameter
        // goes to 0, and SlideOptionsIn puts it back to 1 when the options slide in again.
        SelectCompaignUI.CreateUI();
        SetMusic(0);
    });

    private void OnClickContinueGame() => UIManager.Current.SoftChangeCanvas(() =>
    {
        RemoveSelf();
        RunModes.ContinueSavedRun();
    });

    private void OnClickBtnEndless()
    {
        // One completed chapter out of 1, 7 and 13 is enough. The lock is checked first, so a
        // locked player is never asked to drop a run.
        if (EndlessKeys.Any(Profile.completedCampaigns.Contains)) AfterDroppingRun(OpenEndless);
        else Toast(EndlessLockedText);
    }

    private void OpenEndless()
    {
        // The options are hidden by alpha alone and their node stays active; the callback given to
        // the Endless screen makes them visible again.
        EndlessStartUI.CreateUI(() => option_node.Alpha = 1);
        // A fade still running would overwrite the 0 set next.
        Tween.KillAll(option_node);
        option_node.Alpha = 0;
    }
}
