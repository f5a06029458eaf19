namespace Cairnway.Game.Travel;

/// <summary>The result of a campaign run. Leaving it is what pays the camp, records the run and ends it.</summary>
public sealed class TravelSettlementUI : UICanvas
{
    private const string ScreenTemplate = "TravelSettlementUI";
    private const string ResultAtlas = "SettlementUIAtlas";
    private const string DefeatMaterial = "UI_Gray";
    private const int MaxRecords = 30;
    private const float SectionWidth = 960;
    private const float FadeSeconds = 0.3f;

    private UiNode leadArea = null!;
    private UiNode heroGrid = null!;
    private UiNode mainContent = null!;
    private UiNode bossContent = null!;
    private UiNode heroContent = null!;
    private UiNode wonderContent = null!;
    private UiNode equipContent = null!;
    private Picture img_result = null!;
    private Picture img_pattern = null!;
    private Picture img_back = null!;
    private Picture img_front = null!;
    private Picture img_campaign = null!;
    private Label text_result = null!;
    private Label text_title = null!;
    private Label text_desc = null!;
    private Label text_normal = null!;
    private Label text_hard = null!;
    private Label text_wood = null!;
    private Label text_stone = null!;
    private Button btn_exit = null!;
    private UiGroup bossNode = null!;
    private UiGroup heroNode = null!;
    private UiGroup equipNode = null!;
    private UiGroup battleNode = null!;
    private UiGroup resourceNode = null!;
    private bool isVictory;

    /// <summary>What the run gathered plus the reward of a victory. Kept out of the run, which may be saved meanwhile.</summary>
    private (int Wood, int Stone) materials;

    public static TravelSettlementUI CreateUI(bool isVictory)
    {
        var screen = UIManager.Current.OpenCanvas<TravelSettlementUI>(ScreenTemplate, true, 0.5f, 1);
        screen.isVictory = isVictory;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_exit.Clicked.Add(OnClickBtnExit);

        var run = UserDataManager.Run;
        var campaign = TravelMapCore.Campaign;
        var reward = isVictory ? GameBasicUtils.StringToIntArray(campaign.reward, ',') : [];
        materials = (
            run.collection.woodNum + reward.ElementAtOrDefault(0) * (run.difficulty + 1),
            run.collection.stoneNum + reward.ElementAtOrDefault(1) * (run.difficulty + 1));

        text_title.Text = ConfigDataStore.GetLanguageTrans(Sheet.Campaign, campaign.configID, "name");
        text_desc.Text = ConfigDataStore.GetLanguageTrans(Sheet.Campaign, campaign.configID, "description");
        text_normal.Text = run.collection.normalNum.ToString();
        text_hard.Text = run.collection.hardNum.ToString();
        text_wood.Text = materials.Wood.ToString();
        text_stone.Text = materials.Stone.ToString();
        img_campaign.Sprite = ResourceManager.Current.LoadAsset<Sprite>($"Chapter_{campaign.configID}");
        ShowResult();

        TravelLeadItem.CreateUI(leadArea, UserDataManager.Profile.currentLeader, null, isStation: true);
        foreach (var hero in run.heroes) TravelHeroItem.CreateUI(heroGrid, hero, null, isStation: true);
        Run(ShowInfoAni(run));
    }

    private static Wait Reveal(UiGroup section)
    {
        section.FadeTo(1, FadeSeconds).WithEase(Ease.InQuad);
        return Wait.Seconds(0.5f);
    }

    private void ShowResult()
    {
        AudioUtils.PlayOneShot(isVictory ? TravelSounds.Success : TravelSounds.Failed);
        img_result.Sprite = ResourceManager.Current.LoadSprite(ResultAtlas, isVictory ? "img_CN_victoy" : "img_CN_lose");
        text_result.Node.Active = isVictory;
        Node.Require("text_defeat").Active = !isVictory;
        img_pattern.Node.Scale = new Vector2(1, isVictory ? 1 : -1);
        var material = isVictory ? null : ResourceManager.Current.LoadAsset<Material>(DefeatMaterial);
        img_campaign.Material = img_pattern.Material = img_front.Material = img_back.Material = material;
    }

    private IEnumerator<Wait> ShowInfoAni(TravelData run)
    {
        var wonders = run.wonders.FindAll(item => item.propType == PropType.WONDER);
        var equipment = run.wonders.FindAll(item => item.propType == PropType.EQUIPMENT);
        heroNode.Rect.SizeDelta = new Vector2(SectionWidth, Maths.CeilToInt(run.heroes.Count / 3f) * 400 + 120);
        equipNode.Rect.SizeDelta = new Vector2(SectionWidth, Maths.CeilToInt(equipment.Count / 9f) * 90 + 160);

        yield return Reveal(bossNode);
        foreach (var boss in run.collection.bossList)
        {
            CharacterHead.CreateUI(bossContent, boss).ShowFallIntoAni();
            yield return Wait.Seconds(0.9f);
        }

        yield return Reveal(heroNode);
        foreach (var hero in run.heroes)
        {
            CharacterHead.CreateUI(heroContent, hero).ShowGraduallyAni();
            yield return Wait.Seconds(0.2f);
        }

        var scroll = Math.Min(-equipNode.Rect.AnchoredPosition.Y, mainContent.Height - (mainContent.Parent?.AsUi().Height ?? 0));
        mainContent.SlideYTo(Math.Max(scroll, 0), FadeSeconds).WithEase(Ease.Linear);
        yield return Reveal(equipNode);
        foreach (var item in wonders.Concat(equipment))
        {
            TravelPropItem.CreateUI(item.propType == PropType.WONDER ? wonderContent : equipContent, item, needViewInfo: false);
            yield return Wait.Seconds(0.1f);
        }

        yield return Reveal(battleNode);
        yield return Reveal(resourceNode);
    }

    private void OnClickBtnExit()
    {
        StopRoutines();
        btn_exit.Interactable = false;
        var (profile, run) = (UserDataManager.Profile, UserDataManager.Run);
        var campaignID = TravelMapCore.Campaign.configID;
        profile.wood += run.collection.woodNum = materials.Wood;
        profile.stone += run.collection.stoneNum = materials.Stone;

        while (profile.campaignRecords.Count >= MaxRecords) profile.campaignRecords.Dequeue();
        profile.campaignRecords.Enqueue(new TravelRecord
        {
            campaignID = campaignID,
            difficulty = run.difficulty,
            dateTime = DateTime.Now.Ticks,
            leader = profile.currentLeader,
            isVictory = isVictory,
            heroes = [.. run.heroes.OrderBy(hero => hero.playNum)],
            wonders = run.wonders,
            collection = run.collection,
        });
        if (isVictory) profile.completedCampaigns.Add(campaignID);
        UserDataManager.Instance.FinashCampaignData();

        UIManager.Current.SoftChangeCanvas(() =>
        {
            RemoveSelf();
        });
    }
}
