namespace Cairnway.Game.Travel;

/// <summary>What the result screens of the campaign and the Endless mode share: the party, its items and the way home.</summary>
public abstract class RunSettlementUI : UICanvas
{
    protected const float FadeSeconds = 0.3f;

    private const float SectionWidth = 960;

    /// <summary>The height of a row of heroes.</summary>
    private const float HeroRow = 400;

    protected Picture img_campaign = null!;

    private UiNode leadArea = null!;
    private UiNode heroGrid = null!;
    private UiNode mainContent = null!;
    private UiNode heroContent = null!;
    private UiNode wonderContent = null!;
    private UiNode equipContent = null!;
    private UiNode listEnd = null!;
    private UiGroup heroNode = null!;
    private UiGroup equipNode = null!;
    private Button btn_exit = null!;

    protected static Wait Reveal(UiGroup section)
    {
        section.FadeTo(1, FadeSeconds).WithEase(Ease.InQuad);
        return Wait.Seconds(0.5f);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_exit.Clicked.Add(OnClickBtnExit);

        var run = UserDataManager.Run;
        TravelLeadItem.CreateUI(leadArea, UserDataManager.Profile.currentLeader, null, isStation: true);
        foreach (var hero in run.heroes) TravelHeroItem.CreateUI(heroGrid, hero, null, isStation: true);
        heroNode.Rect.SizeDelta = new Vector2(SectionWidth, Maths.CeilToInt(run.heroes.Count / 3f) * HeroRow + 120);
        var equipmentRows = Maths.CeilToInt(Items(run, PropType.EQUIPMENT).Count / 9f);
        equipNode.Rect.SizeDelta = new Vector2(SectionWidth, equipmentRows * 90 + 160);
        Run(ShowInfoAni(run));
    }

    /// <summary>Reveals the heroes one by one, then the wonders and the equipment.</summary>
    protected virtual IEnumerator<Wait> ShowInfoAni(TravelData run)
    {
        yield return Reveal(heroNode);
        foreach (var hero in run.heroes)
        {
            CharacterHead.CreateUI(heroContent, hero).ShowGraduallyAni();
            yield return Wait.Seconds(0.2f);
        }

        ScrollToEquipment();
        yield return Reveal(equipNode);
        foreach (var item in Items(run, PropType.WONDER).Concat(Items(run, PropType.EQUIPMENT)))
        {
            TravelPropItem.CreateUI(item.propType == PropType.WONDER ? wonderContent : equipContent, item, needViewInfo: false);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Scrolls the equipment's heading to the top of the list. Where the list does not go on far enough below it, room is
    /// added at its end, so that the list opens on a heading rather than on a row of heroes cut through their names.
    /// </summary>
    private void ScrollToEquipment()
    {
        var view = mainContent.Parent?.AsUi().Height ?? 0;
        var hidden = mainContent.Height - view;
        var scrolled = Math.Max(Depth(equipNode.Rect), 0);
        if (scrolled > hidden) listEnd.SizeDelta += new Vector2(0, scrolled - hidden);
        mainContent.SlideYTo(scrolled, FadeSeconds).WithEase(Ease.Linear);
    }

    /// <summary>How far below the top of the list a part of it begins.</summary>
    private float Depth(UiNode part) => (mainContent.ScreenBounds.Max.Y - part.ScreenBounds.Max.Y) / UiSpace.Scale;

    /// <summary>Writes the run into the profile's records, just before its materials are banked and it is dropped.</summary>
    protected abstract void Record(UserData profile, TravelData run);

    private static List<WonderData> Items(TravelData run, PropType kind) => run.wonders.FindAll(item => item.propType == kind);

    private void OnClickBtnExit()
    {
        StopRoutines();
        btn_exit.Interactable = false;
        var (profile, run) = (UserDataManager.Profile, UserDataManager.Run);
        Record(profile, run);
        profile.wood = SavedRange.Stock.Add(profile.wood, run.collection.woodNum);
        profile.stone = SavedRange.Stock.Add(profile.stone, run.collection.stoneNum);
        UserDataManager.Instance.FinashCampaignData();

        UIManager.Current.SoftChangeCanvas(() =>
        {
            RemoveSelf();
            GameStartUI.CreateUI(true);
        });
    }
}
