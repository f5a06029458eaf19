namespace Cairnway.Playtest;

/// <summary>A command of the tool. It prints progress, ends on a one-line summary and fails when it found a fault.</summary>
public abstract class PlaytestCommand
{
    public abstract string Name { get; }

    public abstract string Description { get; }

    protected virtual IEnumerable<Option> Options => [];

    protected virtual IEnumerable<Argument> Arguments => [];

    internal virtual Command Build()
    {
        var command = new Command(Name, Description);
        foreach (var option in Options) command.Options.Add(option);
        foreach (var argument in Arguments) command.Arguments.Add(argument);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>Does the work, and returns what the summary says besides the number of faults.</summary>
    protected abstract string Run(ParseResult args, Findings findings);

    private int Execute(ParseResult args)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var findings = new Findings(Console.Out);
        string summary = Run(args, findings);
        string faults = findings.Count switch { 0 => "no faults", 1 => "1 fault", var count => $"{count} faults" };
        Console.WriteLine($"{Name}: {summary}; {faults} ({clock.Elapsed.TotalSeconds:0.0} s)");
        return findings.Count == 0 ? 0 : 1;
    }
}
