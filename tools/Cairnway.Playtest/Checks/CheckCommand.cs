/*
 * Runs the methods marked with CheckAttribute as one suite, lets them report into the same
 * Findings, and sums up with the number of passes.
 */
namespace Cairnway.Playtest;

/// <summary>Checks the content as a compiler checks code.</summary>
internal sealed class CheckCommand : SuiteCommand<CheckAttribute, Findings>
{
    public override string Name => "check";

    public override string Description => "Check that everything a row, a template or the code names exists.";

    protected override string Run(ParseResult args, Findings findings) =>
        $"{RunSuite(args, findings, findings, new SessionOptions())} passes";
}
