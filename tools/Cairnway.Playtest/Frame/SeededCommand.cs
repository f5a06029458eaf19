/*
 * Splits a range of seeds among worker processes, or plays them in turn in this process, and
 * merges the results into one tally and one list of findings. A worker is this same program,
 * started with the command's own words, a narrower range and the hidden --worker option. It prints
 * each seed's tally as a marked line of JSON, which the parent reads from the redirected output
 * and passes to Collect. Subclasses supply Play for a single seed and may override Summarize,
 * which runs once all seeds are in.
 */
using System.Diagnostics;
using Newtonsoft.Json;

namespace Cairnway.Playtest;

/// <summary>A command that plays a range of seeds. A process holds one game at a time, so several share the seeds.</summary>
public abstract class SeededCommand : PlaytestCommand
{
    /// <summary>
    /// Must open the line: the parent takes only lines that begin with it as results, and passes
    /// other output on to the console.
    /// </summary>
    private const string ResultMark = "@seed ";

    private readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> firstSeed =
        new("--first-seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };

    private readonly Option<bool> worker = new("--worker") { Hidden = true };

    /// <summary>
    /// At least 1, since half of a single processor rounds down to 0. Run never uses more processes
    /// than there are seeds.
    /// </summary>
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many processes share the seeds.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    internal override Command Build()
    {
        // Added here and not through Options, so that a subclass can override Options without
        // losing the seed options.
        var command = base.Build();
        foreach (var option in new Option[] { seeds, firstSeed, jobs, worker }) command.Options.Add(option);
        return command;
    }

    protected int FirstSeed(ParseResult args) => args.GetValue(firstSeed);

    /// <summary>Plays one seed. Whatever it throws is a fault of that seed.</summary>
    protected abstract void Play(int seed, ParseResult args, Tally tally);

    /// <summary>Judges what only all seeds together can show, and words the summary.</summary>
    protected virtual string Summarize(ParseResult args, Tally total, Findings findings) => total.ToString();

    protected sealed override string Run(ParseResult args, Findings findings)
    {
        // Enumerable.Range throws on a negative count, so a negative --seeds becomes an empty
        // range.
        int[] range = [.. Enumerable.Range(args.GetValue(firstSeed), Math.Max(0, args.GetValue(seeds)))];
        if (args.GetValue(worker))
        {
            // The tally leaves as text only. The worker's own findings stay empty, so a seed with
            // faults does not change its exit code.
            foreach (int seed in range) Console.WriteLine(ResultMark + JsonConvert.SerializeObject(PlaySeed(seed, args)));
            return "done";
        }

        var total = new Tally();
        int processes = Math.Min(args.GetValue(jobs), range.Length);
        // An empty range also ends up here, which keeps the division below from dividing by zero.
        if (processes <= 1)
        {
            foreach (int seed in range) Collect(seed, PlaySeed(seed, args));
        }
        else
        {
            // Rounds the share up, so there are never more shares than processes: 10 seeds for 4
            // processes give (10 + 3) / 4 = 3, hence shares of 3, 3, 3 and 1.
            var shares = range.Chunk((range.Length + processes - 1) / processes);
            Task.WaitAll(shares.Select(share => Task.Run(() => PlayInWorkers(share, args, Collect))));
        }

        return $"{range.Length} seeds, {Summarize(args, total, findings)}";

        void Collect(int seed, Tally tally)
        {
            // The tasks report at the same time; this lock guards the console line, the total and
            // the findings together.
            lock (total)
            {
                Console.WriteLine($"seed {seed}: {(tally.Faults.Count == 0 ? "ok" : "failed")}");
                foreach (var (what, amount) in tally.Counts) total.Count(what, amount);
                foreach (string fault in tally.Faults)
                    findings.Add($"{fault}\n  repeat with: {string.Join(' ', CommandLine(args, seed, 1))}");
            }
        }
    }

    private Tally PlaySeed(int seed, ParseResult args)
    {
        var tally = new Tally();
        tally.Attempt($"seed {seed}", () => Play(seed, args, tally));
        return tally;
    }

    /// <summary>A worker that dies is a fault of the seed it was playing; a new one takes over the rest.</summary>
    private void PlayInWorkers(int[] share, ParseResult args, Action<int, Tally> collect)
    {
        // The worker plays its seeds in order, so share[done] is always the first seed without a
        // result. If a worker for 5 to 8 dies on 6, seed 5 is kept, 6 gets the fault, and the next
        // worker starts at 7 with a count of 2. The share must therefore be consecutive.
        for (int done = 0; done < share.Length;)
        {
            using var process = StartWorker([.. CommandLine(args, share[done], share.Length - done), worker.Name]);
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(ResultMark) && JsonConvert.DeserializeObject<Tally>(line[ResultMark.Length..]) is { } tally)
                    collect(share[done++], tally);
                else if (!line.StartsWith($"{Name}: done"))
                    Console.WriteLine(line);
            }

            // ExitCode can only be read after the process has ended; the end of its output alone
            // does not guarantee that.
            process.WaitForExit();
            if (done == share.Length) return;
            collect(share[done], new Tally { Faults = { $"seed {share[done]}: the process died with code {process.ExitCode}" } });
            done++;
        }
    }

    /// <param name="asTheGame">Collect garbage as the game does, beside the program's work, and not as this tool does.</param>
    internal static Process StartWorker(string[] arguments, bool asTheGame = false)
    {
        // When the program runs under the dotnet host, the process path names the host, which
        // needs the assembly as its first argument.
        string program = Environment.ProcessPath ?? "dotnet";
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = [typeof(SeededCommand).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        if (asTheGame) start.Environment[ConcurrentCollection] = "1";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    internal const string ConcurrentCollection = "DOTNET_gcConcurrent";

    /// <summary>The command as it was given, for other seeds.</summary>
    private List<string> CommandLine(ParseResult args, int first, int count)
    {
        List<string> words = [];
        string[] replaced = [seeds.Name, firstSeed.Name, jobs.Name];
        for (int i = 0; i < args.Tokens.Count; i++)
        {
            // Skips the option and the value after it. Dropping --jobs is harmless, as neither a
            // worker nor a single seed shares out its work.
            if (replaced.Contains(args.Tokens[i].Value)) i++;
            else words.Add(args.Tokens[i].Value);
        }

        return [.. words, firstSeed.Name, first.ToString(), seeds.Name, count.ToString()];
    }
}
