namespace Cairnway.Playtest;

/// <summary>Has the automatic player fight every boss, with a party about as strong as one that gets that far.</summary>
internal sealed class BossesCommand : SeededCommand
{
    private const long FirstArena = 31000, LastArena = 99999;
    private const int SmallestParty = 5;

    /// <summary>Classes that never say that they fired. The boss tests and the abilities command see them work.</summary>
    private static readonly string[] Unannounced =
    [
        "KillDesire", "Lightning", "Nirvana", "RockHeart", "Sunburst", "GivenAbility", "GiantBow", "PsionicBarrier", "Cross",
        "OneMind", "CrossFire", "Reborn",
    ];

    private readonly Option<long[]> stages = new("--stage")
    {
        Description = "Play only these stages.",
        AllowMultipleArgumentsPerToken = true,
    };

    public override string Name => "bosses";

    public override string Description => "Plays every boss stage; a boss never beaten, or an ability never used, is a fault.";

    protected override IEnumerable<Option> Options => [stages];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        foreach (var (stage, _) in Arenas(args))
        {
            tally.Attempt($"seed {seed}, stage {stage.configID}", () => Fight(stage, seed, tally));
        }
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        var arenas = Arenas(args);
        foreach (var (stage, kit) in arenas)
        {
            long id = stage.configID;
            var (played, won) = (Math.Max(total[$"played {id}"], 1), total[$"won {id}"]);
            Console.WriteLine(
                $"{id}: won {won} of {played}, {total[$"turns {id}"] / played} turns, {total[$"fallen {id}"] / played} fallen");
            if (won == 0) findings.Add($"stage {id} was never won");
            foreach (var row in kit.Where(row => total[$"used {row.configID}"] == 0))
            {
                findings.Add($"stage {id}: {AbilityCatalogue.Describe(row)} was never used");
            }
        }
        return $"{arenas.Count} arenas, {total["won"]} of {total["played"]} battles won";
    }

    private static void Fight(StageConfig stage, int seed, Tally tally)
    {
        using var game = GameSession.Boot(new() { Seed = seed });

        // Arenas of later regions admit more heroes, and by then those have grown.
        int tier = 1 + Math.Max(stage.maxArmyNumber - SmallestParty, 0);
        foreach (var hero in TestBattle.NewRun((UnitRace)(1 + seed % 3), abilities: tier).heroes)
        {
            hero.maxHp += 5 * (tier - 1);
            hero.attack += tier - 1;
        }
        var battle = TestBattle.Open(stage.configID);
        battle.AbilityAnnounced.Add(ability => tally.Count($"used {ability.abilityConfig.configID}"));
        var outcome = new BattlePlayer(game, seed).Play();
        if (outcome == BattleOutcome.Undecided) throw game.Fault("The battle is still undecided.");

        int won = outcome == BattleOutcome.Won ? 1 : 0;
        tally.Count("played");
        tally.Count("won", won);
        tally.Count($"played {stage.configID}");
        tally.Count($"won {stage.configID}", won);
        tally.Count($"turns {stage.configID}", TurnManager.Current.currentTurn);
        tally.Count($"fallen {stage.configID}", battle.deadUnits.Count(unit => unit.unitType == UnitType.HERO));
    }

    /// <summary>The stages to play, each with the boss abilities that should be heard of there.</summary>
    private List<(StageConfig Stage, List<AbilityConfig> Kit)> Arenas(ParseResult args)
    {
        using var game = GameSession.Boot();
        long[] chosen = args.GetValue(stages) ?? [];
        return new AbilityCatalogue().Stages
            .Where(stage => stage.configID is >= FirstArena and <= LastArena)
            .Where(stage => chosen.Length == 0 || chosen.Contains(stage.configID))
            .OrderBy(stage => stage.configID).Select(stage => (stage, KitOf(stage))).ToList();

        static List<AbilityConfig> KitOf(StageConfig stage) => stage.npcIdList
            .SelectMany(npc => StageNpcConfig.Get(npc).ability).Distinct().Select(AbilityConfig.Get)
            .Where(row => AbilityCatalogue.IsBossRow(row) && !Unannounced.Contains(row.CSScript.Split('_')[^1])).ToList();
    }
}
