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

    private readonly Dictionary<string, RigClip> clips = [];
    private readonly Dictionary<string, string> aliases = [];

    public Rig(string name, IReadOnlyDictionary<string, List<ScriptLine>> scripts) => Read(scripts[name], scripts);

    public List<RigBone> Bones { get; } = [];

    public IEnumerable<string> ClipNames => clips.Keys.Where(name => !name.Contains('.')).Concat(aliases.Keys).Distinct();

    public int IndexOf(string bone, ScriptLine line) =>
        Bones.FindIndex(other => other.Name == bone) is >= 0 and var index ? index : throw line.Fault($"the rig has no bone {bone}");

    /// <summary>The first of the variants ("attack.bow" for the variant "bow") that the rig has, or else the plain clip.</summary>
    public RigClip Clip(string name, IEnumerable<string> variants) =>
        variants.Select(variant => clips.GetValueOrDefault($"{name}.{variant}")).FirstOrDefault(clip => clip is not null)
        ?? clips.GetValueOrDefault(name) ?? Clip(aliases[name], variants);

    private void Read(List<ScriptLine> script, IReadOnlyDictionary<string, List<ScriptLine>> scripts)
    {
        foreach (var line in script)
        {
            switch (line[0])
            {
                case "like":
                    Read(scripts.GetValueOrDefault(line[1]) ?? throw line.Fault($"there is no rig {line[1]}"), scripts);
                    break;
                case "bone":
                    ReadBone(line);
                    break;
                case "alias":
                    aliases[line[1]] = line[2];
                    break;
                case "clip":
                    ReadClip(line);
                    break;
                default:
                    throw line.Fault($"a rig has no \"{line[0]}\"");
            }
        }
    }

    private void ReadBone(ScriptLine line)
    {
        var settings = line.Settings();
        var parent = settings.GetValueOrDefault("on");
        if (parent is not null) IndexOf(parent, line);
        var bone = new RigBone(line[1], parent, (int)line.Number(settings.GetValueOrDefault("depth", "0")),
            line.Pair(settings.GetValueOrDefault("at", "0")), line.Pair(settings.GetValueOrDefault("pivot", "0")),
            line.Words.Contains("far"), line.Words.Contains("hidden"));
        var known = Bones.FindIndex(other => other.Name == bone.Name);
        if (known < 0) Bones.Add(bone);
        else Bones[known] = bone;
    }

    private void ReadClip(ScriptLine heading)
    {
        var settings = heading.Settings();
        var basis = settings.TryGetValue("like", out var like)
            ? clips.GetValueOrDefault(like) ?? throw heading.Fault($"there is no clip {like}")
            : new RigClip(1, 0, [], []);
        var clip = new RigClip(
            settings.TryGetValue("length", out var length) ? heading.Number(length) : basis.Length,
            settings.TryGetValue("hit", out var hit) ? heading.Number(hit) : basis.Hit,
            settings.TryGetValue("keys", out var keys) ? heading.Numbers(keys) : basis.Keys,
            new(basis.Tracks));
        foreach (var line in heading.Body)
        {
            foreach (var track in line[0].Split(',').SelectMany(bone => ReadTracks(line, IndexOf(bone, line), clip.Keys)))
                clip.Tracks[(track.Bone, track.Channel)] = track;
        }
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
            var pairs = list.Split(',').Select(pair => line.Pair(pair.Replace(':', ','))).ToArray();
            return new Curve([.. pairs.Select(pair => pair.X)], [.. pairs.Select(pair => pair.Y)]);
        }
        var values = line.Numbers(list);
        return values.Length == keys.Length ? new Curve(keys, values) : Curve.Even(values);
    }
}
