/*
 * Turns a finished run into one row. The two CreateUI overloads, for a campaign run and an endless
 * run, both start with Create, which makes the row and fills in race, leader and heroes, then call
 * ShowTimes for title, date and length, and finish with the banner and result that differ between
 * them.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A row of the record book: how a run ended, who walked it, when, and for how long.</summary>
public sealed class CampaignRecord : UIComponent
{
    private const string RowTemplate = "CampaignRecord";
    private const string BannerAtlas = "IllustrationsUIAtlas";
    private const string ResultAtlas = "SettlementUIAtlas";
    private const string IconAtlas = "BasicUIAtlas";
    private const long LevelText = 900061;
    private const long DateText = 900062;
    private const long PlayTimeText = 900063;
    private const long EndlessText = 910049;

    private UiNode heroNode = null!;
    private Picture leadAvatar = null!;
    private Picture frame_light = null!;
    private Picture icon_race = null!;
    private Picture img_result = null!;
    private Label text_unixTS = null!;
    private Label text_campaignInfo = null!;
    private Label text_endlessLevel = null!;

    private static ResourceManager Resources => ResourceManager.Current;

    /// <summary>
    /// The number in the sprite name is the enum's value, so renumbering UnitRace would change the
    /// pictures.
    /// </summary>
    public static SpriteName RaceSignOf(UnitRace race) => new(IconAtlas, $"raceSign_{(int)race}");

    /// <summary>The banner of a run won on that difficulty.</summary>
    public static SpriteName BannerOf(int difficulty) => new(BannerAtlas, $"banner_diffi{difficulty + 1}");

    public static CampaignRecord CreateUI(Node parent, TravelRecord tr)
    {
        var campaign = CampaignConfig.Get(tr.campaignID);
        var row = Create(parent, campaign.race, tr.leader, tr.heroes);
        row.ShowTimes(campaign.Name, tr.dateTime, tr.collection.totalTime);
        // A lost run gets no banner; a won one takes the picture for its difficulty, where
        // difficulty 0 gives banner_diffi1.
        row.frame_light.Sprite = tr.isVictory ? Resources.LoadSprite(BannerOf(tr.difficulty)) : null;
        row.img_result.Sprite = Resources.LoadSprite(ResultAtlas, tr.isVictory ? "img_CN_victoy" : "img_CN_lose");
        row.Node.Require(tr.isVictory ? "text_victory" : "text_defeat").Active = true;
        return row;
    }

    public static CampaignRecord CreateUI(Node parent, EndlessRecord er)
    {
        var row = Create(parent, er.race, er.leader, er.heroes);
        row.ShowTimes(Lang.Text(EndlessText), er.dateTime, er.totalTime);
        row.frame_light.Sprite = Resources.LoadSprite(BannerAtlas, "banner_default");
        row.img_result.Node.Active = false;
        row.text_endlessLevel.Text = Lang.Text(LevelText) + er.endlessLevel;
        return row;
    }

    protected override void OnInit() => UIElementSetter.SetUIElement(this);

    private static CampaignRecord Create(Node parent, UnitRace race, long leader, List<HeroData> heroes)
    {
        var row = UIManager.Current.MakeComponent<CampaignRecord>(RowTemplate, parent, 9);
        row.Init();
        row.icon_race.Sprite = Resources.LoadSprite(RaceSignOf(race));
        row.leadAvatar.Sprite = FighterLooks.Portrait(LeaderConfig.Get(leader).prefab);
        // Zip stops at the shorter side, so surplus slots stay as the template left them and
        // surplus heroes are not shown. The children are taken in reverse: the first hero goes
        // into the last slot.
        foreach (var (slot, hero) in row.heroNode.Children.Reverse().Zip(heroes))
        {
            slot.Active = true;
            slot.Widget<Picture>("icon").Sprite = FighterLooks.Head(hero);
        }
        return row;
    }

    private void ShowTimes(string title, long endTicks, float seconds)
    {
        // The stored number counts ticks of 100 nanoseconds and is used as it stands, with no time
        // zone conversion; a value outside DateTime's range throws.
        var end = new DateTime(endTicks);
        // Hour and minute are padded to two digits, so five past seven gives 07 and 05.
        text_unixTS.Text = Lang.Format(DateText, $"{end.Hour:00}", $"{end.Minute:00}", end.Year, end.Month, end.Day);
        text_campaignInfo.Text = title + PlayTime.Of(seconds).Format(Lang.Text(PlayTimeText));
    }
}
