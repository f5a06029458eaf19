namespace Cairnway.Playtest;

/// <summary>What a seed counted and found. The tallies of all seeds are added up for the summary.</summary>
public sealed class Tally
{
    public SortedDictionary<string, long> Counts { get; } = new(StringComparer.Ordinal);

    public List<string> Faults { get; } = [];

    public long this[string what] => Counts.GetValueOrDefault(what);

    public void Count(string what, long amount = 1) => Counts[what] = this[what] + amount;

    /// <summary>Runs one of several independent games of a seed; what it throws is a fault, and the seed goes on.</summary>
    public void Attempt(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Faults.Add($"{subject}: {PlaytestFault.Describe(error)}");
        }
    }

    public override string ToString() => string.Join(", ", Counts.Select(count => $"{count.Key} {count.Value}"));
}
