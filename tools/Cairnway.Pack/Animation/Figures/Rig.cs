/*
 * Reads a body's script into bones and clips that figures look up by name. The constructor first
 * unfolds inherited rigs into one run of lines, then builds all bones, and then reads aliases and
 * clips in order. Bones must come first because tracks refer to them by index, and a clip that is
 * like another must follow it. ReadClip, ReadTracks and ReadCurve turn each line of a clip into
 * curves by bone and channel.
 */
namespace Cairnway.Pack;

/// <summary>The bones and clips of a kind of body. A rig that is like another starts from that one's and adds to them.</summary>
internal sealed class Rig
{
    private static readonly Dictionary<string, Channel> Channels = new()
    {
        ["x"] = Channel.X,
        ["y"] = Channel.Y,
        ["turn"] = Channel.Turn,
        ["wide"] = Channel.ScaleX,
        ["tall"] = Channel.ScaleY,
        ["alpha"] = Channel.Alpha,
    };

    /// <summary>
    /// Keyed by full name, so the variant "attack.bow" has its own entry beside "attack".
    /// </summary>
    private readonly Dictionary<string, RigClip> clips = [];
    /// <summary>
    /// Other names for clips, used by Clip when neither a variant nor a plain clip is found. The
    /// lookup then starts again with the target's name and the same variants, so an alias can lead
    /// to a variant too.
    /// </summary>
    private readonly Dictionary<string, string> aliases = [];

    public Rig(string name, IReadOnlyDictionary<string, List<ScriptLine>> scripts)
    {
        var lines = Inherit(scripts[name], scripts).ToList();
        // A bone declared again, as a rig may do to one it inherits, is replaced whole by its last
        // line: settings left out there are not taken from the earlier one. It keeps its first
        // place in the order.
        var declared = lines.Where(line => line[0] == "bone").GroupBy(line => line[1]).Select(same => same.Last()).ToList();
        AddBones(declared, parent: null);
        // AddBones reaches bones by walking down from those without "on", so one whose parent is
        // misspelt or part of a loop is never added and is caught here.
        if (declared.Find(line => !Bones.Exists(bone => bone.Name == line[1])) is { } adrift)
            throw adrift.Fault($"{adrift[1]} is not joined to the root");

        foreach (var line in lines.Where(line => line[0] != "bone"))
        {
            if (line[0] == "alias") aliases[line[1]] = line[2];
            else if (line[0] == "clip") ReadClip(line);
            else throw line.Fault($"a rig has no \"{line[0]}\"");
        }
    }

    /// <summary>Every bone after its parent.</summary>
    public List<RigBone> Bones { get; } = [];

    /// <summary>
    /// Variants are hidden behind their plain name. A clip that exists solely as "attack.bow" is
    /// therefore not listed unless an alias gives it a name.
    /// </summary>
    public IEnumerable<string> ClipNames => clips.Keys.Where(name => !name.Contains('.')).Concat(aliases.Keys).Distinct();

    public int IndexOf(string bone, ScriptLine line) =>
        Bones.FindIndex(other => other.Name == bone) is >= 0 and var index
            ? index : throw line.Fault($"the rig has no bone {bone}");

    /// <summary>
    /// The first of the variants ("attack.bow" for the variant "bow") that the rig has, or else the plain clip.
    /// </summary>
    public RigClip Clip(string name, IEnumerable<string> variants) =>
        variants.Select(variant => clips.GetValueOrDefault($"{name}.{variant}")).FirstOrDefault(clip => clip is not null)
        ?? clips.GetValueOrDefault(name) ?? Clip(aliases[name], variants);

    /// <summary>
    /// The other rig's lines take the place of the "like" line, at any depth. Lines after it can
    /// then override what was inherited, because later bones, aliases and clips replace earlier
    /// ones.
    /// </summary>
    private static IEnumerable<ScriptLine> Inherit(
        List<ScriptLine> script, IReadOnlyDictionary<string, List<ScriptLine>> scripts) =>
        script.SelectMany(line => line[0] != "like" ? [line]
            : Inherit(scripts.GetValueOrDefault(line[1]) ?? throw line.Fault($"there is no rig {line[1]}"), scripts));

    private void AddBones(List<ScriptLine> declared, string? parent)
    {
        foreach (var line in declared)
        {
            var settings = line.Settings();
            // A bone without "on" has null here, which matches the first call's parent and makes
            // it a root.
            if (settings.GetValueOrDefault("on") != parent) continue;
            Bones.Add(new RigBone(line[1], parent, (int)line.Number(settings.GetValueOrDefault("depth", "0")),
                line.Pair(settings.GetValueOrDefault("at", "0")), line.Pair(settings.GetValueOrDefault("pivot", "0")),
                line.Words.Contains("far"), line.Words.Contains("hidden")));
            // Descending at once puts a bone's children right after it, which keeps each parent
            // ahead of its children.
            AddBones(declared, line[1]);
        }
    }

    private void ReadClip(ScriptLine heading)
    {
        var settings = heading.Settings();
        var basis = settings.TryGetValue("like", out var like)
            ? clips.GetValueOrDefault(like) ?? throw heading.Fault($"there is no clip {like}")
            : new RigClip(1, 0, [], []);
        // The tracks are copied into a new dictionary, so changes here leave the basis alone. They
        // keep the curves they were read with: new keys time the lines of this clip, not the
        // inherited tracks.
        var clip = new RigClip(
            settings.TryGetValue("length", out var length) ? heading.Number(length) : basis.Length,
            settings.TryGetValue("hit", out var hit) ? heading.Number(hit) : basis.Hit,
            settings.TryGetValue("keys", out var keys) ? heading.Numbers(keys) : basis.Keys,
            new(basis.Tracks));
        foreach (var line in heading.Body)
        {
            // One line may move several bones, as in "a,b turn=0,5,0". A track replaces an
            // inherited one on the same bone and channel, and the other channels stay.
            foreach (var track in line[0].Split(',').SelectMany(bone => ReadTracks(line, IndexOf(bone, line), clip.Keys)))
                clip.Tracks[(track.Bone, track.Channel)] = track;
        }
        // Names are single words in a script, so "big_hit" is stored as "big hit".
        clips[heading[1].Replace('_', ' ')] = clip;
    }

    private static IEnumerable<BoneTrack> ReadTracks(ScriptLine line, int bone, float[] keys)
    {
        var lag = line.Number(line.Settings().GetValueOrDefault("lag", "0"));
        foreach (var (name, list) in line.Settings().Where(setting => setting.Key != "lag"))
        {
            if (!Channels.TryGetValue(name, out var channel)) throw line.Fault($"a bone has no \"{name}\"");
            yield return new BoneTrack(bone, channel, ReadCurve(list, keys, line), lag);
        }
    }

    /// <summary>Reads "time:value" pairs, or values alone: on the clip's keys if they are as many, else evenly spaced.</summary>
    private static Curve ReadCurve(string list, float[] keys, ScriptLine line)
    {
        if (list.Contains(':'))
        {
            // "0:1,0.5:2" becomes the times 0 and 0.5 with the values 1 and 2.
            var pairs = list.Split(',').Select(pair => line.Pair(pair.Replace(':', ','))).ToArray();
            return new Curve([.. pairs.Select(pair => pair.X)], [.. pairs.Select(pair => pair.Y)]);
        }
        var values = line.Numbers(list);
        // On keys 0, 0.2 and 1, the list "0,5,0" peaks at 0.2. A list of two values does not match
        // those three keys and is spaced evenly.
        return values.Length == keys.Length ? new Curve(keys, values) : Curve.Even(values);
    }
}
