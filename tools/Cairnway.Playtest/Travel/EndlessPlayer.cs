/*
 * Supplies the Endless mode's own steps to RunPlayer: the way in from the title, the move from one
 * level to the next, and the counting of the saved result.
 */
namespace Cairnway.Playtest;

/// <summary>Plays the Endless mode from the title screen to its settlement. The seed picks the clan and the mode.</summary>
public sealed class EndlessPlayer(GameSession game, int seed, Tally tally) : RunPlayer(game, seed, tally)
{
    private static readonly string[] Clans = ["toggle_jy", "toggle_qt", "toggle_gf"];

    protected override void Begin()
    {
        // Parity picks the mode and the remainder by three the clan, so six seeds in a row cover
        // all pairs. Seed 4 plays easy with toggle_qt.
        bool easy = Seed % 2 == 0;
        UserDataManager.Profile.completedCampaigns.Add(1);
        TitlePlayer.Open(Game).Click("btn_endless");
        Game.Hand.Click(easy ? "easy_mode" : "hard_mode");
        Game.Hand.Click(Clans[Seed % Clans.Length]);
        Game.Hand.Click("btn_campaign");
        if (easy)
        {
            if (Whim.Next(2) == 0) Game.Hand.Click("btn_random");
            Game.Hand.Click("btn_start");
        }
        Game.RunUntil(() => TopScreen is EndlessUI, "the Endless map");
    }

    /// <summary>
    /// A path of 0 means none is chosen yet, so one call picks a circle and a later one goes on.
    /// </summary>
    protected override void MoveOn() =>
        Game.Hand.Click(EndlessMapCore.Level.selectedPath != 0 ? "btn_next" : Whim.Next(2) == 0 ? "leftCircle" : "rightCircle");

    protected override void CountResult(UserData saved)
    {
        int level = saved.endlessRecords.Single().endlessLevel;
        Tally.Count(level == EndlessMapCore.LastLevel ? "runs at the last level" : "runs ended early");
        Tally.Count("levels reached", level);
    }
}
