/*
 * Passes one Benchmarks, tied to the command's findings, through the suite run, so that its count
 * afterwards covers the reported figures and becomes the closing summary.
 */
namespace Cairnway.Playtest;

/// <summary>Takes every measurement.</summary>
internal sealed class BenchCommand : SuiteCommand<BenchAttribute, Benchmarks>
{
    public override string Name => "bench";

    public override string Description => "Measure speed and allocation. A figure over its limit is a fault.";

    protected override string Run(ParseResult args, Findings findings)
    {
        var bench = new Benchmarks(findings);
        RunSuite(args, findings, bench, new SessionOptions());
        return $"{bench.Count} figures";
    }
}
