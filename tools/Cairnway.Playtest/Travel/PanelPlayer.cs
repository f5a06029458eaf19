namespace Cairnway.Playtest;

/// <summary>Uses any panel or screen of a run by pointer: takes what it likes best of the things on offer, then leaves.</summary>
public sealed class PanelPlayer(GameSession game, Random whim, Tally tally)
{
    /// <summary>The prefix under which the panels and screens that were opened are counted.</summary>
    public const string Opened = "opened ";

    private const int MostClicks = 40;
    private const int PartyWorthKeeping = 5;

    private static readonly string[] WaysOut = ["btn_close", "btn_exit", "btn_Leave", "btn_back", "btn_cancel", "btn_confirm"];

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
        if (panel is TravelEventPanel { nodeInfo.status: not TravelNodeData.NodeStatus.COMPLETE }) NoteUsed(
            RunLedger.UnfinishedEvent);
    }

    private int WishesAt(string panel) => panel switch
    {
        "EndlessDismissPanel" when UserDataManager.Run.heroes.Count <= PartyWorthKeeping => 0,
        "TravelBattlePanel" or "GuideBattlePanel" or "FinallyBattlePanel" => MostClicks,
        _ => whim.Next(5, 9),
    };

    private void ClickIn(UIBase panel, bool wantsMore)
    {
        var buttons = panel.Node.GetAllInChildren<Button>().Select(button => button.Node)
            .Where(node => node.IsActiveInTree && Hand.PointOn(node) is not null).ToList();
        var wayOut = WaysOut.Select(name => buttons.Find(node => node.Name == name)).FirstOrDefault(node => node is not null);
        var (best, appeal) = buttons.Where(node => node != wayOut)
            .Select(node => (Button: node, Appeal: Appetite.For(panel, node) + whim.NextDouble()))
            .OrderByDescending(offer => offer.Appeal)
            .FirstOrDefault();
        bool canLeave = wayOut is not null || panel is UICanvas { clickMask: not null };

        if (best is not null && (!canLeave || (wantsMore && appeal > 0)))
            game.Hand.Click(best);
        else if (wayOut is not null)
            game.Hand.Click(wayOut);
        else
            game.Hand.ClickAt(new Vector2(4, game.Host.ScreenSize.Y / 2));
    }
}
