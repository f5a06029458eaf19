/*
 * Runs the screen after a won battle: it lists the spoils, adds the stage's experience to the run
 * and hands out the reward of a new level. CreateUI leads through Init to OnInit, which changes
 * the saved run at once and lets the tweens replay the change. GainExperience only notes the
 * level's reward in levelUpType; OnClickBtnMask grants it, once the intro has attached that
 * handler. Rewards that need a choice pass to SelectAwardUI, which leaves through the same
 * SettleAndLeave.
 */
namespace Cairnway.Game.Battle;

/// <summary>Shows the spoils of a victory and adds its experience to the clan's level.</summary>
public sealed class BattleVictoryUI : UICanvas
{
    private const string ScreenTemplate = "BattleVictoryUI";
    private const int HighestLevel = 10;
    private const float RewardsAppearAt = 1.6f;
    private const float BarSeconds = 0.7f;

    private UiGroup title_award = null!;
    private UiGroup slider_back = null!;
    private Picture img_frame1 = null!;
    private Picture img_frame2 = null!;
    private Picture img_light = null!;
    private Picture img_pattern = null!;
    private Picture slider_bar = null!;
    private Label text_title = null!;
    private Label text_level = null!;
    private Label text_exp = null!;
    private Label text_continue = null!;
    private Label text_expAdd = null!;
    private UiNode award_content = null!;

    private Tween? lightTween;
    /// <summary>
    /// Stays None unless GainExperience completes a level whose reward is set for the race; in an
    /// endless battle it is not touched.
    /// </summary>
    private LevelReward levelUpType;

    private static TravelData Travel => UserDataManager.Run;

    private static float ExpShare => (float)Travel.currentExp / Travel.levelTotalExp;

    private static string ExpCaption => Travel.currentLevel >= HighestLevel ? "∞" : $"{Travel.currentExp}/{Travel.levelTotalExp}";

    public static BattleVictoryUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<BattleVictoryUI>(ScreenTemplate, haveMask: true, maskAlpha: 0.5f);
        screen.HideUIBelow(false);
        screen.Init();
        return screen;
    }

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        // The light's rotation loops for ever and never completes by itself, so it is stopped
        // before the canvas goes.
        lightTween?.Kill();
        base.RemoveSelf(isDestroyCache);
        BattleControl.instance?.battleUI.RemoveSelf();
    }

    public void OnClickBtnMask()
    {
        // Detached first, so that a second click during the fade cannot grant the reward again.
        clickMask = null;
        UIManager.Current.blockOperation = true;
        switch (levelUpType)
        {
            case LevelReward.TeamLimit:
                Travel.teamLimit = SavedRange.Count.Add(Travel.teamLimit, 1);
                break;
            case LevelReward.BeastMountain:
                Travel.systemFunction |= TravelFunction.BeastMountain;
                break;
            case LevelReward.Forge:
                Travel.systemFunction |= TravelFunction.ForgedMecha;
                break;
            // These need a choice, so nothing is granted here. The return skips SettleAndLeave,
            // which SelectAwardUI calls itself when the player leaves it.
            case LevelReward.Hero or LevelReward.Equipment or LevelReward.Wonder or LevelReward.Strengthen:
                RemoveSelf();
                SelectAwardUI.CreateUI(levelUpType);
                return;
        }

        SettleAndLeave(this);
    }

    /// <summary>Fades out of the last screen of a victory and back into the run.</summary>
    internal static void SettleAndLeave(UICanvas screen) => UIManager.Current.SoftChangeCanvas(() =>
    {
        var battle = BattleControl.Current;
        screen.RemoveSelf();
        battle.BattleSettlement();
        battle.ExitBattle();
    });

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        var battle = BattleControl.Current;
        var awards = battle.GetRewards();
        if (battle.gameMode == BattleControl.GameMode.ENDLESS) slider_back.Node.Active = false;
        else GainExperience(battle.stageConfig.experience);
        // Has to follow GainExperience, which sets levelUpType. The level's reward joins the
        // spoils with an amount of 1 and is shown last.
        if (levelUpType != LevelReward.None) awards.Add(new Coord((int)levelUpType, 1));

        title_award.Node.Active = awards.Count > 0;
        foreach (var (index, (kind, amount)) in awards.Index())
            AwardItem.CreateUI(award_content, kind, amount).ShowAni(index * 0.3f + RewardsAppearAt);
        PlayIntro();
    }

    /// <summary>
    /// Reads the sheet's row for the level being completed, so it is called before currentLevel
    /// goes up. A race without a column of its own gets None.
    /// </summary>
    private static LevelReward RewardForLeaving(int level)
    {
        var column = Travel.selectedRace switch
        {
            UnitRace.JIUYE => "levelReward",
            UnitRace.QINGTONG => "levelRewardQT",
            UnitRace.GUIFANG => "levelRewardGF",
            _ => null,
        };
        return column is null ? LevelReward.None : (LevelReward)ConfigDataStore.GetInt(Sheet.Level, level, column);
    }

    private void GainExperience(int experience)
    {
        var factor = UserDataManager.Instance.CheckWonderFunc(WonderFunction.MoreRaceExp) ? 1.3f : 1f;
        var gain = Maths.RoundToInt(factor * experience);
        text_expAdd.Text = $"+ {gain}";
        // Filled before the experience is added, so that the bar starts moving from the old share.
        slider_bar.Fill = ExpShare;
        ShowLevel();
        if (Travel.currentLevel >= HighestLevel) return;

        Travel.currentExp = SavedRange.Count.Add(Travel.currentExp, gain);
        if (Travel.currentExp < Travel.levelTotalExp)
        {
            ShowLevel();
            FillBar(ExpShare, BarSeconds).WithDelay(RewardsAppearAt);
            return;
        }

        // One level a victory: whatever is left over waits for the next, even if it would fill that too.
        levelUpType = RewardForLeaving(Travel.currentLevel);
        Travel.currentLevel++;
        // Takes off the old requirement, so it must come before levelTotalExp is replaced: at 90
        // of 100, a gain of 30 leaves 120 - 100 = 20.
        Travel.currentExp = SavedRange.Count.Add(Travel.currentExp, -Travel.levelTotalExp);
        Travel.levelTotalExp = ConfigDataStore.GetInt(Sheet.Level, Travel.currentLevel, "exp");
        // The part of this gain that falls to the new level, 20 / 30 = 0.67 in that example.
        // Experience left waiting by an earlier victory can make the remainder larger than the
        // gain, hence the clamp, and Max keeps a gain of 0 from dividing by zero. At the highest
        // level the single fill gets all the time.
        AnimateLevelUp(Travel.currentLevel == HighestLevel ? 0 : Maths.Clamp01((float)Travel.currentExp / Math.Max(gain, 1)));
    }

    /// <summary>
    /// Splits BarSeconds between two fills: a share of 0.67 gives about 0.23 seconds up to full and
    /// 0.47 from empty. Travel already holds the new level, so ShowLevel waits until the bar is
    /// full and the old numbers stand until then.
    /// </summary>
    private void AnimateLevelUp(float leftoverShare)
    {
        var bar = new Timeline(this).Pause(RewardsAppearAt).Append(FillBar(1, (1 - leftoverShare) * BarSeconds)).Call(ShowLevel);
        if (Travel.currentLevel < HighestLevel)
            bar.Pause(0.1f).Call(() => slider_bar.Fill = 0).Append(FillBar(ExpShare, leftoverShare * BarSeconds));
    }

    private void ShowLevel()
    {
        text_level.Text = $"{Travel.currentLevel}";
        text_exp.Text = ExpCaption;
    }

    private ValueTween<float> FillBar(float share, float seconds) => slider_bar.FillTo(share, seconds).WithEase(Ease.Linear);

    /// <summary>
    /// The first argument of each Insert is its start in seconds. The last fade ends at 2.5 + 0.3 =
    /// 2.8, and only then does the mask take clicks.
    /// </summary>
    private void PlayIntro()
    {
        lightTween = img_light.Node.RotateTo(360, 7).WithEase(Ease.Linear).Looping(Tween.Forever, LoopMode.Restart);
        new Timeline(this)
            .Insert(0, img_frame1.FadeTo(1, 0.2f).WithEase(Ease.OutBack))
            .Insert(0, img_frame1.Node.ScaleTo(Vector2.One, 0.2f).WithEase(Ease.Linear))
            .Insert(0, img_frame2.FadeTo(1, 0.3f).WithEase(Ease.OutQuart))
            .Insert(0, img_frame2.Node.ScaleTo(Vector2.One, 0.3f).WithEase(Ease.Linear))
            .Insert(0.2f, img_pattern.Rect.SlideYTo(0, 0.3f).From().WithEase(Ease.OutQuad))
            .Insert(0.2f, img_pattern.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(0.3f, img_light.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(0.5f, text_title.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(0.5f, text_title.Rect.SlideYTo(0, 0.3f).From().WithEase(Ease.OutQuad))
            .Insert(0.8f, text_level.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(1.1f, slider_back.FadeTo(1, 0.3f).WithEase(Ease.OutQuad))
            .Insert(1.1f, title_award.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(1.1f, title_award.Rect.SlideYTo(-202, 0.3f).From().WithEase(Ease.OutQuad))
            .Insert(2.5f, text_continue.FadeTo(1, 0.3f).WithEase(Ease.OutQuad))
            .OnComplete(() => clickMask = OnClickBtnMask);
    }
}
