/*
 * Collects one actor's entrance and directions and packs them into curves and cues. The
 * constructor gives each channel a first key at time 0 from the entrance line. Direct then appends
 * keys to the channels or adds cues, line by line, and Pack turns the result into a MovieActor
 * once the script has been read.
 */
namespace Cairnway.Pack;

/// <summary>Gathers what a movie's script tells one actor to do.</summary>
internal sealed class ActorScript
{
    private readonly ScriptLine entrance;
    /// <summary>
    /// No list is ever empty, so the last key can be read without a check. It holds the value at
    /// which the next change starts.
    /// </summary>
    private readonly Dictionary<Channel, List<(float Time, float Value)>> keys;
    private readonly List<MovieCue> cues = [];

    public ActorScript(ActorKind kind, ScriptLine entrance)
    {
        Kind = kind;
        this.entrance = entrance;
        // Skips the kind and the actor's name and leaves out settings, so a source may be several
        // words long.
        Source = string.Join(' ', entrance.Words.Skip(2).Where(word => !word.Contains('=')));
        var position = entrance.Pair(Setting("at", "0"));
        // Goes to both axes, while "face" multiplies the width alone: scale=2 face=-1 starts at -2
        // by 2, a mirrored figure.
        var scale = entrance.Number(Setting("scale", "1"));
        keys = new()
        {
            [Channel.X] = [(0, position.X)],
            [Channel.Y] = [(0, position.Y)],
            [Channel.Turn] = [(0, entrance.Number(Setting("turn", "0")))],
            [Channel.ScaleX] = [(0, scale * entrance.Number(Setting("face", "1")))],
            [Channel.ScaleY] = [(0, scale)],
            [Channel.Alpha] = [(0, entrance.Number(Setting("alpha", "1")))],
        };
    }

    public ActorKind Kind { get; }

    public string Source { get; }

    /// <summary>Follows a line "TIME ACTOR VERB ...". An actor's lines stand in order of time.</summary>
    public void Direct(ScriptLine line)
    {
        var time = line.Number(0);
        void Change(Channel channel, float value)
        {
            var (lastTime, lastValue) = keys[channel][^1];
            // Each channel is checked by itself, so an actor can fade while it moves. The small
            // tolerance absorbs rounding in times that were added up.
            if (time < lastTime - 0.001f) throw line.Fault($"{line[1]} is still busy until {lastTime}");
            // The first key holds the old value until the change begins. From alpha 1, "2 hero
            // fade 0 0.5" adds (2, 1) and (2.5, 0). Without a fifth word both keys share one time
            // and the value jumps.
            keys[channel].AddRange([(time, lastValue), (time + (line.Words.Length > 4 ? line.Number(4) : 0), value)]);
        }

        switch (line[2])
        {
            case "move" or "walk":
                Change(Channel.X, line.Pair(line[3]).X);
                Change(Channel.Y, line.Pair(line[3]).Y);
                // A walk needs its duration, unlike a move, because it sets when the idle clip
                // takes over.
                if (line[2] == "walk")
                    cues.AddRange([new(time, "move", true), new(time + line.Number(4), FigureModel.IdleClip, true)]);
                break;
            case "scale":
                // The sign of the width is the way the actor faces, so scaling keeps it: from -1,
                // "scale 2" leads to -2.
                Change(Channel.ScaleX, MathF.CopySign(line.Number(3), keys[Channel.ScaleX][^1].Value));
                Change(Channel.ScaleY, line.Number(3));
                break;
            case "face":
                // The reverse of scaling: the size stays and the sign is taken from the line, so
                // -2 with "face 1" leads to 2.
                Change(Channel.ScaleX, MathF.CopySign(keys[Channel.ScaleX][^1].Value, line.Number(3)));
                break;
            case "turn":
                Change(Channel.Turn, line.Number(3));
                break;
            case "fade":
                Change(Channel.Alpha, line.Number(3));
                break;
            case "play" or "loop" or "hold":
                cues.Add(new MovieCue(time, line.TextFrom(3), Loop: line[2] == "loop", Holds: line[2] == "hold"));
                break;
            default:
                throw line.Fault($"an actor cannot \"{line[2]}\"");
        }
    }

    /// <summary>
    /// Cues are sorted because a walk adds its closing idle cue ahead of time, and a later line may
    /// start a clip before it. Cues at the same time keep the script's order.
    /// </summary>
    public MovieActor Pack() => new(Kind, Source,
        entrance.Settings().TryGetValue("size", out var size) ? entrance.Pair(size) : null, Setting("color", "#ffffff"),
        keys.ToDictionary(
            channel => channel.Key,
            channel => new Curve([.. channel.Value.Select(key => key.Time)], [.. channel.Value.Select(key => key.Value)])),
        [.. cues.OrderBy(cue => cue.Time)]);

    private string Setting(string key, string otherwise) => entrance.Settings().GetValueOrDefault(key, otherwise);
}
