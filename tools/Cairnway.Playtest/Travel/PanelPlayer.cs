namespace Cairnway.Playtest;

/// <summary>Uses any panel or screen of a run without knowing it: takes a few of the things it offers, then leaves.</summary>
public sealed class PanelPlayer(GameSession game, Random whim, Tally tally)
{
    /// <summary>The prefix under which the panels and screens that were opened are counted.</summary>
    public const string Opened = "opened ";

    private const int MostClicks = 40;
    private const int PartyWorthKeeping = 5;

    private static readonly string[] WaysOut = ["btn_close", "btn_exit", "btn_back", "btn_cancel", "btn_confirm"];

    private HashSet<string> used = [];

    /// <summary>Waits until nothing holds the input and what was moving has arrived.</summary>
    public void AwaitRest()
    {
        game.Wait(0.25f);
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the input shield to be lowered");
        if (BattleControl.instance is null) game.TryRunUntil(() => !game.Loop.IsTweening, 1);
    }

    public void NoteUsed(string name) => used.Add(name);

    /// <summary>The names of what was used since the last call.</summary>
    public HashSet<string> TakeUsed()
    {
        (var taken, used) = (used, []);
        return taken;
    }

    /// <summary>Clicks about until the panel has closed.</summary>
    public void Use(UIBase panel)
    {
        string name = panel.GetClassName();
        var owner = UIManager.Current.GetTopUICanvas();
        tally.Count(Opened + name);
        NoteUsed(name);

        int wishes = WishesAt(name);
        for (int clicks = 0; panel.IsAlive; clicks++)
        {
            if (clicks == MostClicks) throw game.Fault($"There is no way out of {name}.");
            if (UIManager.Current.GetTopUICanvas() is { } top && top != owner) Use(top);
            else ClickIn(panel, wantsMore: clicks < wishes);
            AwaitRest();
        }
    }

    private int WishesAt(string panel) => panel switch
    {
        "TravelDemobilizePanel" or "EndlessDismissPanel" when UserDataManager.Run.heroes.Count <= PartyWorthKeeping => 0,
        "TravelBattlePanel" or "FinallyBattlePanel" => MostClicks,
        _ => whim.Next(2, 7),
    };

    private void ClickIn(UIBase panel, bool wantsMore)
    {
        var buttons = panel.Node.GetAllInChildren<Button>().Select(button => button.Node)
            .Where(node => node.IsActiveInTree && Hand.PointOn(node) is not null).ToList();
        var wayOut = WaysOut.Select(name => buttons.Find(node => node.Name == name)).FirstOrDefault(node => node is not null);
        var offers = buttons.FindAll(node => node != wayOut && (node.Name != "btn_info" || whim.Next(8) == 0));

        // A card's own button does more for the party than whatever else can be clicked around it.
        if (offers.Exists(IsCardAction) && whim.Next(4) > 0) offers = offers.FindAll(IsCardAction);

        if (offers.Count > 0 && (wantsMore || (wayOut is null && panel is not UICanvas { clickMask: not null })))
            game.Hand.Click(offers[whim.Next(offers.Count)]);
        else if (wayOut is not null)
            game.Hand.Click(wayOut);
        else
            game.Hand.ClickAt(new Vector2(4, game.Host.ScreenSize.Y / 2));

        static bool IsCardAction(Node node) => node.Name == "btn_action";
    }
}
