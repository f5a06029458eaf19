/*
 * Checks that a run comes through a restart unchanged, by comparing it as text before the restart,
 * after loading and after continuing. RunPlayer calls CheckAcrossRestart on the map with the panel
 * names it has collected, and these decide whether a difference is tolerated. What Describe leaves
 * out, such as armor, is covered only by the byte comparison of the save.
 */
namespace Cairnway.Playtest;

/// <summary>Holds what a run owns against what it owns after the game has been quit and the run continued.</summary>
public static class RunLedger
{
    public const string UnfinishedEvent = "an unfinished event";

    /// <summary>What is left to the run's next save on purpose; its cost and its gain roll back together.</summary>
    private static readonly Dictionary<string, string> SavedLater = new()
    {
        ["TravelEquipShopPanel"] = "refreshing or adding to the goods",
        ["TravelWonderPanel"] = "redrawing the offer",
        ["TravelBeastMountain"] = "buying a beast",
        ["TravelForgeInstitute"] = "forging a hero",
        ["TravelBattlePanel"] = "exchanging the boss",
        [UnfinishedEvent] = "paying for an option that only leads to more options",
    };

    public static void CheckAcrossRestart(GameSession game, IReadOnlySet<string> panelsUsed)
    {
        // Both records are taken before the restart: the text shows the run in memory, the bytes
        // what the save held at that moment.
        string before = Describe(UserDataManager.Run);
        byte[] file = File.ReadAllBytes(SaveUtils.GetSavaPath());

        game.Restart();
        // Writing the loaded profile again must give the same bytes, so a value lost in loading
        // fails here even if Describe does not print it.
        if (!ProfileFormat.Write(UserDataManager.Profile).SequenceEqual(file))
            throw game.Fault("The save does not load back equal.");
        string loaded = Describe(UserDataManager.Run);
        TitlePlayer.Open(game).Click("btn_continue");
        game.RunUntil(() => game.Shown<RunScreen>() is not null && UIManager.Current.shieldCount == 0, "the continued run");

        if (Describe(UserDataManager.Run) != loaded) throw game.Fault("Continuing the run changed it.");
        // One listed panel among those used is enough to accept a difference. Only the keys are
        // looked up.
        if (loaded != before && !panelsUsed.Any(SavedLater.ContainsKey))
            throw game.Fault($"A restart after {string.Join(", ", panelsUsed)} changed the run from\n{before}\nto\n{loaded}");
    }

    private static string Describe(TravelData run) => string.Join('\n',
        $"map {run.currentMapIndex} {run.currentMapCompleted}",
            $"level {run.currentLevel} + {run.currentExp}, room for {run.teamLimit}",
        "money " + string.Join(' ', Enum.GetValues<MoneyType>().Select(run.GetMoney)),
        "heroes " + string.Join(' ', run.heroes.Select(Describe)),
        "away " + string.Join(' ', run.dispatches.Select(dispatch => $"{Describe(dispatch.hero)}:{dispatch.leftTime}")),
        "items " + string.Join(' ', run.wonders.Select(item => $"{item.configID}x{item.count}")),
        "beasts " + string.Join(' ', run.monsters),
        "nodes " + string.Concat(run.currNodes.Select(node => (int)node.status)));

    /// <summary>
    /// A hero 5 with abilities 3 and 8, one skill point, 40 health and 12 attack, unfit to fight,
    /// reads "5[3,8]+1/40/12 injured".
    /// </summary>
    private static string Describe(HeroData hero) =>
        $"{hero.configID}[{string.Join(',', hero.ability)}]+{hero.skillPoint}/{hero.maxHp}/{hero.attack}"
        + (hero.fightable ? "" : " injured");
}
