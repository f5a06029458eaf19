using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Cairnway.Playtest;

/// <summary>The real game on the headless host, stepped by hand. An exception or a logged error is a fault.</summary>
public sealed class GameSession : IDisposable
{
    private const int ErrorsShown = 5;
    private const string MemoryFolder = "/dev/shm";

    /// <summary>What the AI logs as an error although ordinary play brings it about.</summary>
    private static readonly string[] OrdinaryErrors =
    [
        "无可用路径", // Walls or elements cut a unit off from its goal.
        "高级守护AI未设定守护目标单位", // A guard's ward has died.
        "[AI] The hunted unit", // A hunter's quarry has died.
    ];

    private static GameSession? running;

    private readonly List<string> expectedErrors;
    private readonly List<string> faults = [];
    private readonly string? temporaryFolder;
    private bool hasFailed;

    private GameSession(SessionOptions options)
    {
        // A session that was never disposed must not hear the errors of the next.
        running?.Close();
        running = this;
        Options = options;
        expectedErrors = [.. OrdinaryErrors, .. options.ExpectedErrors];
        UserFolder = options.UserFolder ?? (temporaryFolder = CreateTemporaryFolder());
        Hand = new Hand(this);
        Log.Written += Hear;
        Launch();
    }

    public SessionOptions Options { get; private set; }

    public string UserFolder { get; }

    public HeadlessHost Host { get; private set; }

    public GameLoop Loop { get; private set; }

    public Hand Hand { get; }

    /// <summary>The path of every sound event that has been asked for, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every error that has been logged, expected or not.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>How much game time has been stepped, over every restart.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Starts the game and steps until its managers are ready.</summary>
    public static GameSession Boot(SessionOptions? options = null)
    {
        var game = new GameSession(options ?? new SessionOptions());
        game.AwaitManagers();
        return game;
    }

    /// <summary>Ends the game without warning and starts it again on the same user folder.</summary>
    public void Restart(SessionOptions? options = null)
    {
        Options = options ?? Options with { Seed = Options.Seed + 1 };
        Loop.Dispose();
        Launch();
        AwaitManagers();
    }

    /// <summary>From now on, errors that contain this text are no faults.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void Step(int frames = 1)
    {
        ThrowFaults();
        for (int i = 0; i < frames; i++)
        {
            Options.Tick(Loop, Options.TickSeconds);
            PlayedSeconds += Options.TickSeconds;
            ThrowFaults();
        }
    }

    /// <summary>Steps for this many seconds of unscaled time.</summary>
    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / Options.TickSeconds));

    /// <summary>Steps until the condition holds; false when it still does not after so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = Maths.CeilToInt(seconds / Options.TickSeconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }

        ThrowFaults();
        return true;
    }

    /// <summary>Steps until the condition holds; waiting in vain is a fault.</summary>
    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", float seconds = 60)
    {
        if (!TryRunUntil(condition, seconds)) throw Fault($"Waited {seconds} s in vain for: {what}");
    }

    /// <summary>Steps until no tween that has an end is playing.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => !Loop.IsTweening, "the tweens to end");
    }

    /// <summary>The active nodes of this name, in tree order. Parked instances are not among them.</summary>
    public List<Node> FindAll(string name) => [.. ActiveNodes().Where(node => node.Name == name)];

    /// <summary>The last active node of this name, which is the one on the newest screen.</summary>
    public Node Find(string name) => FindAll(name).LastOrDefault() ?? throw Fault($"No node named \"{name}\" is shown.");

    /// <summary>The components of this kind on active nodes, in tree order.</summary>
    public List<T> All<T>() where T : class => [.. ActiveNodes().Select(node => node.Get<T>()).OfType<T>()];

    /// <summary>The last such component, if there is one: <c>game.Shown&lt;SomeScreen&gt;()</c>.</summary>
    public T? Shown<T>() where T : class => All<T>().LastOrDefault();

    /// <summary>A fault to throw. Errors that were logged on the way to it are named too, as they are the likely cause.</summary>
    public PlaytestFault Fault(string message)
    {
        string text = string.Join('\n', faults.Distinct().Take(ErrorsShown).Prepend(message));
        faults.Clear();
        hasFailed = true;
        return new PlaytestFault(text);
    }

    /// <summary>Ends the game. An error that was logged since the last step, or while ending, is still a fault.</summary>
    public void Dispose()
    {
        Close();
        if (!hasFailed) ThrowFaults();
    }

    /// <summary>In memory if possible: a run saves hundreds of times, and each save waits for the disk.</summary>
    private static string CreateTemporaryFolder() => Directory.Exists(MemoryFolder)
        ? Directory.CreateDirectory(Path.Combine(MemoryFolder, $"cairnway-{Guid.NewGuid():N}")).FullName
        : Directory.CreateTempSubdirectory("cairnway-").FullName;

    [MemberNotNull(nameof(Host), nameof(Loop))]
    private void Launch()
    {
        Host = new HeadlessHost(AssetLibrary.DataFolder, UserFolder)
        {
            ScreenSize = Options.ScreenSize,
            Audio = Options.Audio ?? new AudioRecorder(),
        };
        Loop = new GameLoop(Host);
        Rng.Seed(Options.Seed);
        Mixer.Current.Started.Add(Hear);
        var entry = new GameEntry { StartsGame = Options.StartsGame };
        Options.Configure?.Invoke(entry);
        new Node(nameof(GameEntry)).Add(entry);
    }

    private void AwaitManagers() => RunUntil(() => GameRoot.instance is { ManagersReady: true }, "the managers");

    private List<Node> ActiveNodes()
    {
        List<Node> found = [];
        Collect(Loop.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.Active) return;
            found.Add(node);
            for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }

    /// <summary>A sound that the bank lacks plays as silence, which nobody would notice: it is a fault like a logged error.</summary>
    private void Hear(string soundPath)
    {
        Sounds.Add(soundPath);
        var missing = $"There is no sound event \"{soundPath}\".";
        if (Mixer.Current.Bank.Find(soundPath) is null && !expectedErrors.Exists(missing.Contains)) faults.Add(missing);
    }

    private void Hear(LogEntry entry)
    {
        if (!entry.IsFault) return;
        Errors.Add(entry.Text);
        if (!expectedErrors.Exists(entry.Text.Contains)) faults.Add(entry.ToString());
    }

    private void ThrowFaults()
    {
        if (faults.Count > 0) throw Fault("The game logged:");
    }

    private void Close()
    {
        if (running != this) return;
        running = null;
        Loop.Dispose();
        Log.Written -= Hear;
        if (temporaryFolder is not null) Directory.Delete(temporaryFolder, recursive: true);
    }
}
