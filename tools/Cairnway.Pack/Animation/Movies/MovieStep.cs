/*
 * Packs each movie script into a JSON asset of the same name. Read goes through the script once,
 * from top to bottom: entrances create an ActorScript, timed lines are handed to the actors they
 * name, and each actor is packed at the end. An actor must therefore enter on an earlier line than
 * its first direction.
 */
using Newtonsoft.Json;

namespace Cairnway.Pack;

/// <summary>Turns movie scripts into packed movies.</summary>
public sealed class MovieStep : IPackStep
{
    public void Run(PackContext pack)
    {
        foreach (var file in pack.Take(".movie"))
            pack.AddAsset($"{file.Name}.json", JsonConvert.SerializeObject(Read(file, pack)), new Origin(file.Path, 1));
    }

    private static Movie Read(ContentFile file, PackContext pack)
    {
        var length = 0f;
        // Keeps the actors in the order of their entrances, which is also their order in the
        // packed movie.
        var actors = new OrderedDictionary<string, ActorScript>();
        var captions = new List<MovieCaption>();
        foreach (var line in ScriptLine.Read(file).SelectMany(heading => heading.Body.Prepend(heading)))
        {
            if (line[0] == "length")
            {
                length = line.Number(1);
            }
            else if (line[0] == "caption")
            {
                captions.Add(new MovieCaption(line.Number(1), line.Number(2), line.TextFrom(3)));
            }
            else if (char.IsLetter(line[0][0]) && Enum.TryParse<ActorKind>(line[0], ignoreCase: true, out var kind))
            {
                // The letter test above is needed because Enum.TryParse also accepts digits, and a
                // direction begins with its time.
                var actor = new ActorScript(kind, line);
                if (!actors.TryAdd(line[1], actor)) throw line.Fault($"there is already an actor {line[1]}");
                // Reports the asset that the actor shows, with the line that asks for it. A figure
                // is stored under a prefix, whereas sprites and effects are named as written.
                if (kind is ActorKind.Figure) pack.Refer(line.Origin, $"asset:{FigureModel.AssetPrefix}{actor.Source}");
                if (kind is ActorKind.Sprite or ActorKind.Effect) pack.Refer(line.Origin, $"asset:{actor.Source}");
            }
            else
            {
                // One line can direct several actors: "2 a,b fade 0" fades both at time 2.
                foreach (var name in line[1].Split(','))
                    (actors.GetValueOrDefault(name) ?? throw line.Fault($"there is no actor {name}")).Direct(line);
            }
        }
        return new Movie(length, [.. actors.Values.Select(actor => actor.Pack())], [.. captions]);
    }
}
