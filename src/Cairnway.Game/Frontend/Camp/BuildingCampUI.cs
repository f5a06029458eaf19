/*
 * Opens as the CAMP building and adds four buttons to what BuildingScreen provides. InitData sets
 * the title and ambience and wires each button to a screen that opens over this one, which stays
 * open beneath.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The heart of the camp, from which the library, the challenges, the records and the wonder bans open.</summary>
public sealed class BuildingCampUI : BuildingScreen
{
    private const string ScreenTemplate = "BuildingCampUI";
    private const string Ambience = "event:/Sound/Scene_Camp/IntoBuiding_Yindi";
    private const long TitleText = 900057;

    private Button btn_illustrations = null!;
    private Button btn_challenges = null!;
    private Button btn_records = null!;
    private Button btn_lockWonder = null!;

    /// <summary>
    /// The screen has a mask, but with an alpha of 0 it does not darken what lies behind.
    /// </summary>
    public static BuildingCampUI CreateUI() => Open<BuildingCampUI>(ScreenTemplate, 0, BuildingType.CAMP);

    protected override void InitData()
    {
        Enter(TitleText, Ambience);
        btn_illustrations.Clicked.Add(() => IllustrationsUI.CreateUI());
        btn_challenges.Clicked.Add(() => ChallengesUI.CreateUI());
        btn_records.Clicked.Add(() => TravelRecordsUI.CreateUI());
        btn_lockWonder.Clicked.Add(() => BanWondersUI.CreateUI());
    }
}
