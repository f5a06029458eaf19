/*
 * Shows how a campaign run ended and turns it into a lasting record. CreateUI fixes victory or
 * defeat before Init; InitData then works out the final wood and stone and leaves the look to
 * ShowResult, while ShowInfoAni reveals the sections one after another. Record writes the totals
 * into the run, files the run in the profile and notes a won campaign. The figures come from the
 * current run and its campaign, so both must still be there while this screen is set up and
 * recorded.
 */
namespace Cairnway.Game.Travel;

/// <summary>The result of a campaign run. Leaving it is what pays the camp, records the run and ends it.</summary>
public sealed class TravelSettlementUI : RunSettlementUI
{
    private const string ScreenTemplate = "TravelSettlementUI";
    private const string ResultAtlas = "SettlementUIAtlas";
    private const string DefeatMaterial = "UI_Gray";
    private const int MaxRecords = 30;
    private const float EmptySectionHeight = 150;

    private Picture img_result = null!;
    private Picture img_pattern = null!;
    private Picture img_back = null!;
    private Picture img_front = null!;
    private Label text_victory = null!;
    private Label text_defeat = null!;
    private Label text_title = null!;
    private Label text_desc = null!;
    private Label text_normal = null!;
    private Label text_hard = null!;
    private Label text_wood = null!;
    private Label text_stone = null!;
    private Label text_noBoss = null!;
    private UiNode bossContent = null!;
    private UiGroup bossNode = null!;
    private UiGroup battleNode = null!;
    private UiGroup resourceNode = null!;
    private bool isVictory;

    /// <summary>What the run gathered plus the reward of a victory. Kept out of the run, which may be saved meanwhile.</summary>
    private (int Wood, int Stone) materials;

    public static TravelSettlementUI CreateUI(bool isVictory)
    {
        var screen = UIManager.Current.OpenCanvas<TravelSettlementUI>(ScreenTemplate, true, 0.5f, 1);
        // Must come before Init, because the reward, the pictures and the record all depend on it.
        screen.isVictory = isVictory;
        screen.Init();
        return screen;
    }

    protected override void InitData()
    {
        var run = UserDataManager.Run;
        var campaign = TravelMapCore.Campaign;
        // A defeat gives an empty array, so both lookups below fall back to 0 and only the
        // gathered amounts remain. A reward of "30,20" at difficulty 2 adds 90 wood and 60 stone;
        // the cast to long keeps the product from overflowing an int before it is added.
        var reward = isVictory ? GameBasicUtils.StringToIntArray(campaign.reward, ',') : [];
        materials = (
            SavedRange.Stock.Add(run.collection.woodNum, (long)reward.ElementAtOrDefault(0) * (run.difficulty + 1)),
            SavedRange.Stock.Add(run.collection.stoneNum, (long)reward.ElementAtOrDefault(1) * (run.difficulty + 1)));

        text_title.Text = ConfigDataStore.GetLanguageTrans(Sheet.Campaign, campaign.configID, "name");
        text_desc.Text = ConfigDataStore.GetLanguageTrans(Sheet.Campaign, campaign.configID, "description");
        text_normal.Text = run.collection.normalNum.ToString();
        text_hard.Text = run.collection.hardNum.ToString();
        text_wood.Text = materials.Wood.ToString();
        text_stone.Text = materials.Stone.ToString();
        img_campaign.Sprite = ResourceManager.Current.LoadAsset<Sprite>($"Chapter_{campaign.configID}");
        ShowResult();
        // With bosses to show, the section keeps the height it has; without any, a label stands in
        // and the height is fixed.
        if (run.collection.bossList.Count > 0) return;
        text_noBoss.Node.Active = true;
        bossNode.Rect.SizeDelta = bossNode.Rect.SizeDelta with { Y = EmptySectionHeight };
    }

    protected override IEnumerator<Wait> ShowInfoAni(TravelData run)
    {
        yield return Reveal(bossNode);
        foreach (var boss in run.collection.bossList)
        {
            // The wait inside the loop drops the heads one by one, so three bosses hold the later
            // sections back by 2.7 seconds.
            CharacterHead.CreateUI(bossContent, boss).ShowFallIntoAni();
            yield return Wait.Seconds(0.9f);
        }

        yield return Wait.For(base.ShowInfoAni(run));
        yield return Reveal(battleNode);
        yield return Reveal(resourceNode);
    }

    protected override void Record(UserData profile, TravelData run)
    {
        // The totals go into the run's collection first, because the record below takes its
        // collection from there.
        var campaignID = TravelMapCore.Campaign.configID;
        (run.collection.woodNum, run.collection.stoneNum) = materials;
        while (profile.campaignRecords.Count >= MaxRecords) profile.campaignRecords.Dequeue();
        // The oldest records have been dropped until at most 29 are left, so the queue never ends
        // up above 30, even if it was longer before.
        profile.campaignRecords.Enqueue(new TravelRecord
        {
            campaignID = campaignID,
            // Only an Endless run is easier than a campaign's first difficulty; a campaign run that a save says is, ranks as that.
            difficulty = TravelRecord.Difficulties.Clamp(run.difficulty),
            dateTime = DateTime.Now.Ticks,
            leader = profile.currentLeader,
            isVictory = isVictory,
            heroes = [.. run.heroes.OrderBy(hero => hero.playNum)],
            wonders = run.wonders,
            collection = run.collection,
        });
        // EndRun looks this ID up to leave out the ending story. It does so before this screen
        // opens, so a first victory still tells it.
        if (isVictory) profile.completedCampaigns.Add(campaignID);
    }

    private void ShowResult()
    {
        AudioUtils.PlayOneShot(isVictory ? TravelSounds.Success : TravelSounds.Failed);
        img_result.Sprite = ResourceManager.Current.LoadSprite(ResultAtlas, isVictory ? "img_CN_victoy" : "img_CN_lose");
        text_victory.Node.Active = isVictory;
        text_defeat.Node.Active = !isVictory;
        // The negative height scale turns the pattern upside down on defeat.
        img_pattern.Node.Scale = new Vector2(1, isVictory ? 1 : -1);
        var material = isVictory ? null : ResourceManager.Current.LoadAsset<Material>(DefeatMaterial);
        img_campaign.Material = img_pattern.Material = img_front.Material = img_back.Material = material;
    }
}
