namespace Cairnway.Game.Travel;

/// <summary>
/// The run's purse and party count on a screen that covers the map's own counters: it follows the run as they do.
/// </summary>
public sealed class PurseView : Component
{
    private (int Shells, int Crystals, int Obsidian, int Heroes, int Away, int Limit)? shown;

    public Label? Shells { get; set; }

    public Label? Crystals { get; set; }

    public Label? Obsidian { get; set; }

    public Label? Party { get; set; }

    protected override void OnLateUpdate()
    {
        var run = UserDataManager.Run;
        var now = (run.shell, run.crystal, run.obsidian, run.heroes.Count, run.dispatches.Count, run.teamLimit);
        if (shown == now) return;
        shown = now;
        Shells?.Text = $"{run.shell}";
        Crystals?.Text = $"{run.crystal}";
        Obsidian?.Text = $"{run.obsidian}";
        Party?.Text = $"{UserDataManager.Instance.GetHeroPopulation()}/{run.teamLimit}";
    }
}
