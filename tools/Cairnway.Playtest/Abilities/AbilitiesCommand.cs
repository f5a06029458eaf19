namespace Cairnway.Playtest;

/// <summary>Plays ability rows in sparring battles: each by itself until it is seen to take effect, then all in mixes.</summary>
internal sealed class AbilitiesCommand : SeededCommand
{
    private const int TrialsPerSeed = 16;

    /// <summary>
    /// How many more trials a row gets, on the first seed, when no seed saw it take effect. A row that takes effect in only
    /// a few battles of a hundred is rare, not broken; one that never does in all of these is broken.
    /// </summary>
    private const int RareTrials = 400;

    private const int RowsPerMix = 8;
    private const string EffectMark = "effect of ";

    private readonly Option<string> family = new("--family") { Description = "Only the rows of one family." };

    private readonly Option<string> only = new("--only")
    {
        Description = "Only these rows: ids, ranges (100-199) or parts of class names, separated by commas.",
    };

    private readonly Lazy<AbilityCatalogue> catalogue = new(() =>
    {
        using var game = GameSession.Boot();
        return new AbilityCatalogue();
    });

    /// <summary>Rows that an earlier seed of this process saw take effect are left to the mixes.</summary>
    private readonly HashSet<long> proven = [];

    public AbilitiesCommand() => family.AcceptOnlyFromAmong([.. AbilityCatalogue.Families.Keys]);

    public override string Name => "abilities";

    public override string Description =>
        "Plays each ability row, alone and in random mixes; one that never takes effect is a fault.";

    protected override IEnumerable<Option> Options => [family, only];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        var rows = Select(args);
        foreach (var row in rows.Where(row => !proven.Contains(row.configID)))
        {
            tally.Attempt(AbilityCatalogue.Describe(row), () => Prove(row, seed, tally));
        }

        var dealt = rows.ToArray();
        new Random(seed).Shuffle(dealt);
        foreach (var (index, mix) in dealt.Chunk(RowsPerMix).Index())
        {
            var sparring = new Sparring(catalogue.Value, SeedOf(seed, index));
            tally.Count("mixes");
            tally.Attempt($"a mix of {string.Join(", ", mix.Select(row => row.configID))}", () => sparring.PlayMix(mix));
        }
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        var rows = Select(args);
        if (rows.Count == 0) findings.Add("No ability row matches.");
        var idle = rows.FindAll(row => total[EffectMark + row.configID] == 0);
        List<string> rare = [];
        foreach (var row in idle.Where(row => !AbilityExemptions.NeverSeen.ContainsKey(row.CSScript)).ToList())
        {
            int seed = FirstSeed(args);
            var repeat = $"repeat with: abilities --only {row.configID} --first-seed {seed} --seeds 1";
            findings.Attempt($"{AbilityCatalogue.Describe(row)}\n  {repeat}", () =>
            {
                if (Prove(row, seed, total, TrialsPerSeed, RareTrials) is not { } trial)
                {
                    findings.Add($"{AbilityCatalogue.Describe(row)} never took effect\n  {repeat}");
                    return;
                }

                idle.Remove(row);
                rare.Add($"{row.configID} ({row.CSScript}, trial {trial + 1} of seed {seed})");
            });
        }

        string summary = $"{rows.Count - idle.Count} of {rows.Count} rows took effect in {total["trials"]} trials, {total["mixes"]} mixes";
        return rare.Count == 0 ? summary : $"{summary}; rare: {string.Join(", ", rare)}";
    }

    private static int SeedOf(int seed, long subject) => unchecked((int)(seed * 1_000_003L + subject * 7919));

    private static bool Matches(AbilityConfig row, string pattern) => pattern.Split('-') switch
    {
        [var first, var last] => row.configID >= long.Parse(first) && row.configID <= long.Parse(last),
        _ when long.TryParse(pattern, out long id) => row.configID == id,
        _ => row.CSScript.Contains(pattern, StringComparison.OrdinalIgnoreCase),
    };

    private List<AbilityConfig> Select(ParseResult args)
    {
        var ranges = args.GetValue(family) is { } name ? AbilityCatalogue.Families[name] : [(0, long.MaxValue)];
        string[] patterns = args.GetValue(only)?.Split(',') ?? [""];
        return catalogue.Value.Rows.FindAll(row =>
            ranges.Any(range => row.configID >= range.First && row.configID <= range.Last)
            && patterns.Any(pattern => Matches(row, pattern)));
    }

    private void Prove(AbilityConfig row, int seed, Tally tally) =>
        Prove(row, seed, tally, 0, AbilityExemptions.NeverSeen.ContainsKey(row.CSScript) ? 1 : TrialsPerSeed);

    /// <summary>
    /// A row takes effect when the same battle, with the same luck, goes differently without it. Gives the trial in which
    /// it first did, or null.
    /// </summary>
    private int? Prove(AbilityConfig row, int seed, Tally tally, int firstTrial, int trials)
    {
        for (int trial = firstTrial; trial < firstTrial + trials; trial++)
        {
            tally.Count("trials");
            if (Trial(withRow: true).Digest == Trial(withRow: false).Digest) continue;
            proven.Add(row.configID);
            tally.Count(EffectMark + row.configID);
            return trial;

            BattleTrace Trial(bool withRow) =>
                new Sparring(catalogue.Value, SeedOf(seed, row.configID * TrialsPerSeed + trial)).PlayTrial(row, trial, withRow);
        }
        return null;
    }
}
