/*
 * Builds the command line from the PlaytestCommand instances that discovery finds, and returns the
 * exit code of the one invoked.
 */
namespace Cairnway.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        Launcher.UseInvariantCulture();
        var root = new RootCommand("Checks, plays, photographs and measures Cairnway without a window.");
        foreach (var command in Discovery.Instances<PlaytestCommand>()) root.Subcommands.Add(command.Build());
        return root.Parse(args).Invoke();
    }
}
