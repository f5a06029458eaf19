/*
 * Plays every arena once per seed and turns the counts into a verdict. Play runs Fight for each
 * stage and, on one seed in three, KeepVigil as well; both attach a BossWatch that counts sights
 * into the tally they are given. Summarize later reads that tally back by the same string keys,
 * such as "won 31000", so a key changed in Fight must change there too. Each battle and each
 * listing of arenas has its own game session, disposed before the next one starts.
 */
namespace Cairnway.Playtest;

/// <summary>Has the automatic player fight every boss, with a party about as strong as one that gets that far.</summary>
internal sealed class BossesCommand : SeededCommand
{
    private const long FirstArena = 31000, LastArena = 99999;
    /// <summary>
    /// The vigil places at most this many heroes, and fewer where a stage has fewer deployment
    /// cells.
    /// </summary>
    private const int SmallestParty = 5;
    private const int VigilTurns = 8, SeedsPerVigil = 3;

    private readonly Option<long[]> stages = new("--stage")
    {
        Description = "Play only these stages.",
        AllowMultipleArgumentsPerToken = true,
    };

    public override string Name => "bosses";

    public override string Description =>
        "Plays every boss stage; a boss never beaten, or an ability, phase or speech never seen, is a fault.";

    protected override IEnumerable<Option> Options => [stages];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        foreach (var stage in Arenas(args))
        {
            tally.Attempt($"seed {seed}, stage {stage.configID}", () => Fight(stage, seed, tally));
            // Only seeds 1, 4, 7 and so on hold a vigil, so a run without such a seed sees only
            // what the fights show.
            if (seed % SeedsPerVigil != 1) continue;
            tally.Attempt($"seed {seed}, vigil in stage {stage.configID}", () => KeepVigil(stage, seed, tally));
        }
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        var arenas = Arenas(args);
        foreach (var stage in arenas)
        {
            long id = stage.configID;
            // If every fight of a stage failed before it was counted, nothing was played; the
            // floor of 1 keeps the divisions below from dividing by zero, and the line then reads
            // "won 0 of 1".
            var (played, won) = (Math.Max(total[$"played {id}"], 1), total[$"won {id}"]);
            Console.WriteLine(
                $"{id}: won {won} of {played}, {total[$"turns {id}"] / played} turns, {total[$"fallen {id}"] / played} fallen");
            if (won == 0) findings.Add($"stage {id} was never won");
        }

        // Arenas has disposed of its own session by now, so the content lookups in SightsOf get a
        // new one.
        using var game = GameSession.Boot();
        var sights = arenas.SelectMany(BossWatch.SightsOf).Distinct().ToList();
        // A sight is matched by its exact text, which BossWatch builds with the same methods for
        // expecting and for counting.
        foreach (string sight in sights.Where(sight => total[sight] == 0)) findings.Add($"never seen: {sight}");
        return $"{arenas.Count} arenas, {total["won"]} of {total["played"]} battles won, "
            + $"{sights.Count(sight => total[sight] > 0)} of {sights.Count} sights seen";
    }

    private static void Fight(StageConfig stage, int seed, Tally tally)
    {
        using var game = GameSession.Boot(new() { Seed = seed });

        // The race follows the seed: seeds 3, 4 and 5 give races 1, 2 and 3.
        TestBattle.NewGrownRun(stage, (UnitRace)(1 + seed % 3));
        var battle = TestBattle.Open(stage.configID);
        // The watch takes the units now on the map as the first ones and calls later arrivals
        // newcomers, so it must come after the battle opens and before play begins.
        var watch = new BossWatch(battle, tally);
        var outcome = new BattlePlayer(game, seed).Play();
        // The throw skips the counts below, so an undecided battle enters neither the wins nor the
        // averages.
        if (outcome == BattleOutcome.Undecided) throw game.Fault("The battle is still undecided.");
        watch.CountEvents();

        int won = outcome == BattleOutcome.Won ? 1 : 0;
        tally.Count("played");
        tally.Count("won", won);
        tally.Count($"played {stage.configID}");
        tally.Count($"won {stage.configID}", won);
        tally.Count($"turns {stage.configID}", TurnManager.Current.currentTurn);
        tally.Count($"fallen {stage.configID}", battle.deadUnits.Count(unit => unit.unitType == UnitType.HERO));
    }

    /// <summary>Sturdy heroes stand and watch, so that the set pieces which a good party cuts short are played out too.</summary>
    private static void KeepVigil(StageConfig stage, int seed, Tally tally)
    {
        using var board = new Board(new BoardOptions { Stage = stage.configID, Seed = seed });
        foreach (var cell in board.Map.deploymentGridsList.Take(SmallestParty).ToList())
        {
            board.Hero(cell.coordX, cell.coordY, new Stats { Hp = 999 });
        }
        // The heroes are already placed here, so the watch does not take them for newcomers.
        var watch = new BossWatch(board.Battle, tally);
        board.EndTurn();

        // Some bosses have an answer to the death of a companion.
        var boss = board.Enemies.Find(unit => unit.unitData.isBoss);
        // With no boss, or a boss without allies, the pattern fails and nobody is killed.
        if (boss?.Allies() is [var companion, ..]) board.Kill(companion);
        // One turn has ended already, so this makes 1 + 7 = 8 in all.
        board.EndTurn(VigilTurns - 1);
        watch.CountEvents();
    }

    /// <summary>
    /// The range applies to chosen stages too: asking for stage 30999 gives an empty list. The list
    /// is filled before the session is disposed, and its order by id sets the order of play and of
    /// the report.
    /// </summary>
    private List<StageConfig> Arenas(ParseResult args)
    {
        using var game = GameSession.Boot();
        long[] chosen = args.GetValue(stages) ?? [];
        return new AbilityCatalogue().Stages
            .Where(stage => stage.configID is >= FirstArena and <= LastArena)
            .Where(stage => chosen.Length == 0 || chosen.Contains(stage.configID))
            .OrderBy(stage => stage.configID).ToList();
    }
}
