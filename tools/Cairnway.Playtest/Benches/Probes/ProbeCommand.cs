using System.Runtime;

namespace Cairnway.Playtest;

/// <summary>Takes one measurement in the real window, in a process that has done nothing else.</summary>
internal sealed class ProbeCommand : PlaytestCommand
{
    private static readonly Dictionary<string, Action<Benchmarks>> Subjects = new()
    {
        ["empty"] = _ => StartProbe.EmptyWindow(),
        ["start"] = _ => StartProbe.FirstScreen(),
        ["idle"] = IdleProbe.Run,
        ["boss"] = BossProbe.Run,
        ["campaign"] = OpeningProbe.Campaign,
        ["endless"] = OpeningProbe.Endless,
        ["final"] = OpeningProbe.Final,
        ["menus"] = OpeningProbe.Menus,
    };

    private readonly Argument<string> subject = new Argument<string>("SUBJECT").AcceptOnlyFromAmong([.. Subjects.Keys]);

    public override string Name => "probe";

    public override string Description => "Take one of the measurements that bench takes in the real window.";

    protected override IEnumerable<Argument> Arguments => [subject];

    protected override string Run(ParseResult args, Findings findings)
    {
        var (name, bench) = (args.GetRequiredValue(subject), new Benchmarks(findings));

        // This tool collects garbage between its own work, which the game does not: a player would not feel those pauses.
        if (GCSettings.LatencyMode == GCLatencyMode.Batch) bench.Relay(Name, name);
        else findings.Attempt(name, () => Subjects[name](bench));
        return $"{bench.Count} figures";
    }
}
