/*
 * Times the packer as a separate dotnet process, twice into one temporary folder: first empty,
 * then already filled by the first run. The start of the process is part of each figure, and the
 * folder is deleted even if a pack fails.
 */
using System.Diagnostics;
using Cairnway.Pack;

namespace Cairnway.Playtest;

/// <summary>What the packer adds to a build.</summary>
internal static class PackBenches
{
    [Bench]
    private static void Packing(GameSession game, Benchmarks bench)
    {
        var output = Directory.CreateTempSubdirectory("cairnway-");
        try
        {
            bench.Report("a clean pack", SecondsToPack(output.FullName), "s", limit: 60);
            // Must come second and use the same output, or it would measure another clean pack.
            bench.Report("an unchanged pack", SecondsToPack(output.FullName), "s", limit: 2);
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    private static double SecondsToPack(string output)
    {
        var clock = Stopwatch.StartNew();
        using var packer = Process.Start("dotnet", [typeof(Packer).Assembly.Location, ContentFolder(), output]);
        packer.WaitForExit();
        return packer.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new PlaytestFault("The pack failed.");
    }

    private static string ContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the tool's own folder to the one that holds the solution; above the root
        // Parent is null, which ends the search with a fault.
        while (!File.Exists(Path.Combine(folder.FullName, "Cairnway.slnx")))
            folder = folder.Parent ?? throw new PlaytestFault("The tool is not run from the source tree.");
        return Path.Combine(folder.FullName, "content");
    }
}
