using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Tests.Travel;

/// <summary>A fresh campaign on its map, with shorthands for using panels by pointer.</summary>
public abstract class PanelTest : IDisposable
{
    protected PanelTest()
    {
        TestCampaign.Start(Game, campaignID: 3);
        (Run.shell, Run.crystal, Run.obsidian) = (100, 3, 2);
    }

    protected GameSession Game { get; } = GameSession.Boot();

    protected TravelNodeData Place { get; set; } = new();

    protected bool IsComplete => Place.status == NodeStatus.COMPLETE;

    protected static TravelData Run => UserDataManager.Run;

    protected static TravelData Saved =>
        SaveUtils.LoadGame()?.campaign ?? throw new InvalidOperationException("No run is saved.");

    protected List<InfoCard> Cards => Game.All<InfoCard>();

    /// <summary>What the cards' buttons say, in the order of the cards.</summary>
    protected List<string> Captions => [.. Cards.Select(card => card.Node.Require("text_btnDesc").Require<Label>().Text)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Give(params long[] items) => Array.ForEach(items, UserDataManager.Instance.AddWonder);

    protected static int Count(long item) => Run.wonders.Find(wonder => wonder.configID == item)?.count ?? 0;

    protected T Open<T>(Func<Node, TravelNodeData, Action?, T> create, long eventID) =>
        TestNodes.Open(Game, create, Place = TestNodes.Make(eventID));

    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons) Game.Hand.Click(button);
    }

    protected void Pick(int card = 0) => Game.Hand.Click(Cards[card].Node.Require("btn_action"));

    protected void AssertShown(long text) => Assert.Contains(Game.All<Label>(), label => label.Text.Contains(Lang.Text(text)));
}
