namespace Cairnway.Playtest;

/// <summary>The faults that a command has found. Each is printed once, as it is found.</summary>
public sealed class Findings(TextWriter? output = null)
{
    private readonly HashSet<string> faults = [];

    public int Count => faults.Count;

    public IReadOnlyCollection<string> All => faults;

    public void Add(string fault)
    {
        if (faults.Add(fault)) output?.WriteLine($"FAULT {fault}");
    }

    /// <summary>Runs <paramref name="work"/>; whatever it throws becomes a fault about <paramref name="subject"/>.</summary>
    public void Attempt(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Add($"{subject}: {PlaytestFault.Describe(error)}");
        }
    }
}
