namespace Cairnway.Playtest;

/// <summary>Opens battles as the program's test mode does: on a fresh run with a random party of ten.</summary>
public static class TestBattle
{
    /// <summary>Fresh heroes can need more than sixty turns to wear down the armour of the last region.</summary>
    private const int LongestBattle = 150;

    /// <summary>The fewest heroes that an arena admits; each one more tells of a later region.</summary>
    private const int SmallestParty = 5;

    /// <summary>Replaces the run by a test run of a clan whose heroes each have so many random abilities.</summary>
    public static TravelData NewRun(UnitRace race = UnitRace.JIUYE, int abilities = 0)
    {
        GameSettings.preTestRace = (int)race;
        GameSettings.preAbilityNum = abilities;
        UserDataManager.Profile.campaign = new TravelData(null, 0);
        UserDataManager.Instance.InitTravelDataTest();
        return UserDataManager.Run;
    }

    /// <summary>
    /// A test run whose heroes have grown about as far as those of a party that reaches this stage: by the first boss, and
    /// more by the later regions, whose arenas admit more of them.
    /// </summary>
    public static TravelData NewGrownRun(StageConfig stage, UnitRace race)
    {
        int tier = 1 + Math.Max(stage.maxArmyNumber - SmallestParty, 0);
        var run = NewRun(race, abilities: tier + 1);
        foreach (var hero in run.heroes)
        {
            hero.maxHp += 5 * tier;
            hero.attack += tier;
        }
        return run;
    }

    /// <summary>
    /// Lets go of every second copy of a hero, which the random party can draw, so that the party is one that a player
    /// gathers on the road.
    /// </summary>
    public static TravelData WithoutRepeats(this TravelData run)
    {
        var seen = new HashSet<long>();
        run.heroes.RemoveAll(hero => !seen.Add(hero.configID));
        return run;
    }

    public static BattleControl Open(long stageID, Action? onSettled = null) =>
        BattleControl.CreateInstance(stageID, 0, 0, onSettled, BattleControl.GameMode.DEFAULT);

    /// <summary>
    /// Plays a stage from a fresh start to the end of its result screens, and checks that it leaves nothing behind.
    /// </summary>
    public static BattleReport Play(long stageID, int seed)
    {
        using var game = GameSession.Boot(new() { Seed = seed });
        List<string> log = [];
        Log.Written += Record;
        try
        {
            NewRun((UnitRace)(1 + seed % 3), abilities: seed % 4);
            game.Wait(1);
            var before = Footprint.Take();
            Open(stageID);
            var player = new BattlePlayer(game, seed) { TurnLimit = LongestBattle };
            var outcome = player.Play();
            var turns = TurnManager.Current.currentTurn;
            if (outcome == BattleOutcome.Undecided)
                throw game.Fault($"The battle is still undecided in turn {turns}: {Survivors()}.");

            if (outcome == BattleOutcome.Won) player.CollectSpoils();
            else if (outcome == BattleOutcome.Outmatched) player.Retreat();
            else player.Leave();
            game.Wait(Footprint.SecondsToFade);

            // The toasts of challenges met in the battle are meant to outlast it.
            game.Settle();
            BattleFaults.CheckNothingLeft(before);
            return new BattleReport(outcome, turns, log);
        }
        finally
        {
            Log.Written -= Record;
        }

        static string Survivors() => string.Join(", ", RegionMap.Current.mapUnits.Select(unit =>
            $"{unit} (health {unit.unitData.curHealth}, attack {unit.unitData.lastAttack}, armour {unit.unitData.lastArmor})"));

        void Record(LogEntry entry)
        {
            if (entry.Filter == TurnManager.LogFilter) log.Add(entry.Text);
        }
    }
}
