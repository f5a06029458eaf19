namespace Cairnway.Game.Variants;

/// <summary>Lets an Endless party send a hero away, at any time and for nothing.</summary>
public sealed class EndlessDismissPanel : PanelFrame
{
    private const string DismissSound = "event:/Sound/Scene_Travel/Event_Dismiss";
    private const long OptionText = 1930012;

    protected override string MusicPath => DismissSound;

    public static EndlessDismissPanel CreateUI(Node parent) => Open<EndlessDismissPanel>(parent);

    protected override void InitData()
    {
        ShowEvent(MapEventsConfig.Get((long)StageEventType.Demobilize));
        ShowStoryOnPaper();
        SetOption(1, Lang.Text(OptionText), () => ShowHeroCards(CurrentRun.heroes, PanelTexts.Dismiss, Deals.Dismiss));
    }
}
