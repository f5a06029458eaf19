/*
 * Checks the game's audio from three sides. Levels plays each event of the bank alone and measures
 * the recording with SoundMeter; Mix measures a staged battle, where sounds add up; Emitters
 * measures nothing, but compares the sound paths in instantiated templates with the bank, and the
 * parameters of the music with the game's constants. Levels and Mix first restart the game with a
 * SoundTape as its audio device, since they can measure only what reaches the tape. Problems go to
 * findings, and a summary goes to the console.
 */
using Cairnway.Pack;
using System.Reflection;

namespace Cairnway.Playtest;

/// <summary>Listens to every sound as the program plays it, and follows every sound that a screen names.</summary>
internal static class SoundChecks
{
    private const float Headroom = -1;
    private const float QuietestLoop = -40;
    private const float EffectsSpread = 6;

    private static readonly BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Nothing clips or comes within a decibel of full scale, nothing is silent, the effects are within six decibels of one
    /// another, and no loop clicks where it starts again: each sound, and a piece of music at each value of its parameter.
    /// </summary>
    [Check]
    private static void Levels(GameSession game, Findings findings)
    {
        using var tape = new SoundTape();
        game.Restart(game.Options with { Audio = tape });
        List<(string Name, float Loudness)> effects = [];
        List<float> loops = [];
        var truePeak = Loudness.Silent;
        foreach (var sound in Mixer.Current.Bank.Events.OrderBy(sound => sound.Path, StringComparer.Ordinal))
        {
            foreach (var (name, parameters) in States(sound))
            {
                var meter = new SoundMeter(Record(game, tape, sound, parameters), SoundTape.Rate);
                var peak = meter.TruePeak();
                truePeak = Math.Max(truePeak, peak);
                // One finding is enough for a clipped sound: its true peak is at least its sample
                // peak, so it is over the headroom as well.
                if (meter.SamplePeak >= 1) findings.Add($"{name}: clips, at {meter.SamplePeak:0.000} of full scale");
                else if (peak > Headroom) findings.Add($"{name}: peaks at {peak:0.0} dBTP, above {Headroom} dBTP");

                // Nothing comes before index 0, so the treble of the onset is weighed only against
                // the sound shortly after it, and its first steps against the steepest later one.
                var onset = meter.SeamAt(0, meter.Samples.Length);
                if (onset.Clicks) findings.Add($"{name}: clicks as it starts, with {onset}");

                var loudness = meter.Loudest;
                if (!sound.Loop) effects.Add((name, loudness));
                else
                {
                    loops.Add(loudness);
                    if (loudness < QuietestLoop) findings.Add($"{name}: all but silent, at {loudness:0.0} LUFS");
                    // A loop of 2 s starts again at sample 96000. With wrap as the end too, the
                    // steepest step is sought in the first pass only.
                    var wrap = (int)Math.Round(sound.Seconds * SoundTape.Rate);
                    var seam = meter.SeamAt(wrap, wrap);
                    if (seam.Clicks) findings.Add($"{name}: clicks where it starts again, with {seam}");
                }
            }
        }

        // The band of six decibels that holds the most effects; those outside it are the ones to mend.
        var low = effects.Select(effect => effect.Loudness).MaxBy(low => effects.Count(effect => effect.Loudness - low is >= 0 and <= EffectsSpread));
        // With effects at -20, -18, -15 and -9 LUFS, low is -20, as three of them lie within 6 dB
        // above it; -9 is 11 dB up and is reported. In a tie the first effect wins, and sorting by
        // path keeps that the same from run to run.
        foreach (var (name, loudness) in effects.Where(effect => effect.Loudness - low is < 0 or > EffectsSpread))
            findings.Add($"{name}: {loudness:0.0} LUFS, outside the {EffectsSpread} dB of the other effects ({low:0.0} to {low + EffectsSpread:0.0})");

        Console.WriteLine(
            $"  {effects.Count} effects from {effects.Min(effect => effect.Loudness):0.0} to {effects.Max(effect => effect.Loudness):0.0} LUFS, " +
            $"{loops.Count} loops and pieces from {loops.Min():0.0} to {loops.Max():0.0} LUFS, highest true peak {truePeak:0.0} dBTP");
    }

    /// <summary>A battle with all its sounds at once, as the speakers get it, still leaves a decibel of headroom.</summary>
    [Check]
    private static void Mix(GameSession game, Findings findings)
    {
        using var tape = new SoundTape();
        game.Restart(game.Options with { Audio = tape });
        using var board = new Board(new BoardOptions { Game = game });
        var heroes = new[] { board.Hero(2, 2, new Stats { Voice = "Brute" }), board.Hero(2, 4, new Stats { Voice = "Girl" }) };
        var foes = new[] { board.Enemy(4, 2), board.Enemy(4, 4) };
        // Drops what was heard while the board was set up, so that the measurement starts with the
        // battle.
        tape.Take();
        board.Start();
        foreach (var (hero, foe) in heroes.Zip(foes))
        {
            board.Strike(hero, foe, AttackResult.Crit);
            board.Strike(foe, hero, AttackResult.Miss);
        }

        board.EndTurn();
        var meter = new SoundMeter(tape.Take(), SoundTape.Rate);
        var peak = meter.TruePeak();
        if (peak > Headroom) findings.Add($"A battle's sounds together peak at {peak:0.0} dBTP, above {Headroom} dBTP");
        Console.WriteLine($"  a battle: {meter.Samples.Length / (float)SoundTape.Rate:0.0} s, loudest {meter.Loudest:0.0} LUFS, true peak {peak:0.0} dBTP");
    }

    /// <summary>Every sound that a template names exists, and each piece of music follows a parameter that the screens set.</summary>
    [Check]
    private static void Emitters(GameSession game, Findings findings)
    {
        var parameters = ParametersSetByTheScreens();
        HashSet<string> followed = [], named = [];
        foreach (var name in AssetLibrary.Names(".xml"))
        {
            if (AssetLibrary.Find<object>(name) is not Template template) continue;
            var instance = template.Instantiate(ObjectManager.Instance.RecyclePoolTrs);
            foreach (var (component, path) in NamedSounds(instance))
            {
                named.Add(path);
                if (Mixer.Current.Bank.Find(path) is not { } sound)
                {
                    findings.Add($"{name}: {component.GetType().Name} names {path}, and there is no such sound");
                    continue;
                }

                // For other components it is enough that the path exists; layers are held against
                // the parameters only where a SoundEmitter names the sound.
                if (component is not SoundEmitter) continue;
                foreach (var parameter in sound.Layers.Select(layer => layer.Parameter).OfType<string>().Distinct())
                {
                    if (!parameters.Contains(parameter)) findings.Add($"{path}: follows \"{parameter}\", which no screen sets");
                    else if (!Responds(sound, parameter)) findings.Add($"{path}: sounds the same at every value of \"{parameter}\"");
                    followed.Add(parameter);
                }
            }

            // NamedSounds is lazy and reads live components, so the instance has to outlast the
            // loop above.
            instance.DestroyNow();
            game.Step(0);
        }

        foreach (var parameter in parameters.Except(followed)) findings.Add($"No music on a screen follows \"{parameter}\"");
        Console.WriteLine($"  {named.Count} sounds named by templates; the music follows {string.Join(", ", followed.Order())}");
    }

    private static float[] Record(GameSession game, SoundTape tape, SoundEvent sound, IReadOnlyDictionary<string, float> parameters)
    {
        // Drops what the tape still holds from before, so that sample 0 is the start of this
        // sound; the indices given to SeamAt count from there.
        tape.Take();
        var instance = Mixer.Current.Play(sound.Path, parameters);
        // The clock bounds the wait for a loop, and the extra half second puts its restart and the
        // sound after it on the tape. An effect that ends sooner leaves through IsPlaying.
        var end = Clock.RealTime + sound.Seconds + (sound.Loop ? 0.5f : 0);
        while (instance.IsPlaying && Clock.RealTime < end) game.Step();
        instance.StopNow();
        return tape.Take();
    }

    // A sound once, or once for each value of the parameter that its layers follow.
    private static IEnumerable<(string Name, IReadOnlyDictionary<string, float> Parameters)> States(SoundEvent sound)
    {
        // The longest gain list sets the number of states: lists of 3 and 2 gains give the values
        // 0, 1 and 2, and a layer without gains counts as 1. Only the parameter of the first such
        // layer is set.
        var followed = sound.Layers.Where(layer => layer.Parameter is not null).ToList();
        if (followed.Count == 0) return [(sound.Path, new Dictionary<string, float>())];
        var parameter = followed[0].Parameter!;
        return Enumerable.Range(0, followed.Max(layer => layer.Gains?.Count ?? 1)).Select(value =>
            ($"{sound.Path} at {parameter} {value}", (IReadOnlyDictionary<string, float>)new Dictionary<string, float> { [parameter] = value }));
    }

    /// <summary>
    /// True only if each value has its own mix of gains: "1,0", "0,1" and "0,1" are two mixes for
    /// three values, so false. A lone value is ruled out because its one mix would always count as
    /// distinct. At least one layer must follow the parameter, or Max throws; Emitters takes it
    /// from the sound's own layers.
    /// </summary>
    private static bool Responds(SoundEvent sound, string parameter)
    {
        var layers = sound.Layers.Where(layer => layer.Parameter == parameter).ToList();
        var values = layers.Max(layer => layer.Gains?.Count ?? 1);
        var mixes = Enumerable.Range(0, values).Select(value => string.Join(',', layers.Select(layer => layer.GainAt(value)))).ToList();
        return values > 1 && mixes.Distinct().Count() == values;
    }

    // The names of the music's parameters are the game's constants whose name ends so.
    private static HashSet<string> ParametersSetByTheScreens() =>
    [
        .. typeof(GameRoot).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral && field.Name.EndsWith("Parameter") && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    // Any text of a component that is an event's path: emitters, click and hover sounds, whatever comes next.
    private static IEnumerable<(Component Component, string Path)> NamedSounds(Node node)
    {
        foreach (var component in node.Components.ToArray())
        {
            var type = component.GetType();
            // An auto-property turns up twice, once through its backing field, and Distinct merges
            // the two. Indexers are passed over because GetValue without arguments fails on them.
            var texts = type.GetFields(Members).Where(field => field.FieldType == typeof(string)).Select(field => field.GetValue(component))
                .Concat(type.GetProperties(Members)
                    .Where(property => property.PropertyType == typeof(string) && property.GetIndexParameters().Length == 0 && property.CanRead)
                    .Select(property => property.GetValue(component)));
            foreach (var path in texts.OfType<string>().Where(text => text.StartsWith("event:/")).Distinct()) yield return (component, path);
        }

        foreach (var child in node.Children.ToArray())
        {
            foreach (var named in NamedSounds(child)) yield return named;
        }
    }
}
