/*
 * Gives panel tests a running game with a campaign and a small vocabulary for using it. A test
 * opens a panel with Open or OpenWith, which also remember the node in Place, then presses buttons
 * with Click and Pick, and checks Run, Saved, Cards or IsComplete. Each test has its own session,
 * which ends with Dispose.
 */
using Newtonsoft.Json.Linq;
using static Cairnway.Game.Foundation.TravelNodeData;
using static Cairnway.Game.Travel.TravelEventPanel;

namespace Cairnway.Game.Tests.Travel;

/// <summary>A fresh campaign on its map, with shorthands for using panels by pointer.</summary>
public abstract class PanelTest : IDisposable
{
    /// <summary>
    /// The session in Game is booted by its initializer, which runs before this body, so the
    /// campaign can be started here.
    /// </summary>
    protected PanelTest()
    {
        TestCampaign.Start(Game, campaignID: 3);
        (Run.shell, Run.crystal, Run.obsidian) = (100, 3, 2);
    }

    protected GameSession Game { get; } = GameSession.Boot();

    /// <summary>
    /// The ids start far from those the tests use for the game's own options, and each call of
    /// Option takes the next.
    /// </summary>
    private int nextOption = 990001;

    protected TravelNodeData Place { get; set; } = new();

    protected bool IsComplete => Place.status == NodeStatus.COMPLETE;

    protected static TravelData Run => UserDataManager.Run;

    /// <summary>
    /// Loads the save anew at each use, so it shows what was really written, whereas Run shows the
    /// live state. Tests use it to prove that a change was saved.
    /// </summary>
    protected static TravelData Saved =>
        SaveUtils.LoadGame()?.campaign ?? throw new InvalidOperationException("No run is saved.");

    /// <summary>
    /// The cards are looked up again each time, as a purchase or refresh changes them; an index is
    /// good only until the next click.
    /// </summary>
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

    /// <summary>
    /// Place is set before the panel opens, so IsComplete speaks of the node the panel works on.
    /// </summary>
    protected T Open<T>(Func<Node, TravelNodeData, Action?, T> create, long eventID) =>
        TestNodes.Open(Game, create, Place = TestNodes.Make(eventID));

    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons) Game.Hand.Click(button);
    }

    /// <summary>
    /// Cards share the name of their button, so a certain card is reached through its own node
    /// instead of by name.
    /// </summary>
    protected void Pick(int card = 0) => Game.Hand.Click(Cards[card].Node.Require("btn_action"));

    protected void AssertShown(long text) => Assert.Contains(Game.All<Label>(), label => label.Text.Contains(Lang.Text(text)));

    /// <summary>Opens an event of these choices on the start's place.</summary>
    protected TravelEventPanel OpenWith(params int[] options)
    {
        Place = TestNodes.Make(50);
        Place.options = options;
        return TestNodes.Open(Game, CreateUI, Place);
    }

    /// <summary>A choice of an event, put into the sheet under the next free id.</summary>
    protected int Option(
        OptionFunction function, string parameter = "", string cost = "", int chance = 100, int? next = null,
        (int Kind, int Value) condition = default)
    {
        var row = JObject.FromObject(new
        {
            configID = nextOption,
            description = PanelTexts.Take,
            condition = condition.Kind,
            conditionParameter = condition.Value,
            functionTypes = function,
            parameter,
            cost,
            probability = chance,
            optionS = $"{next}",
            optionF = $"{next}",
        });
        ConfigDataStore.PutRow(Sheet.MapOption, row.ToString());
        // The id just written is returned and the counter moves on afterwards.
        return nextOption++;
    }
}
