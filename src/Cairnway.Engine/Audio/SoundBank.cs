using Newtonsoft.Json;

namespace Cairnway.Engine.Audio;

/// <summary>The sound events of a data folder, by path.</summary>
public sealed class SoundBank(IEnumerable<SoundEvent> events)
{
    /// <summary>The list of events, within the data folder.</summary>
    public const string FileName = "Audio/events.json";

    private static readonly Dictionary<string, SoundBank> Loaded = [];

    private readonly Dictionary<string, SoundEvent> events = events.ToDictionary(sound => sound.Path);

    /// <summary>The folder's bank, read once for the process; empty when the folder has none.</summary>
    public static SoundBank Of(string dataFolder)
    {
        if (Loaded.TryGetValue(dataFolder, out var bank)) return bank;
        string path = Path.Combine(dataFolder, FileName);
        var events = File.Exists(path) ? JsonConvert.DeserializeObject<List<SoundEvent>>(File.ReadAllText(path)) : null;
        return Loaded[dataFolder] = new SoundBank(events ?? []);
    }

    public IEnumerable<SoundEvent> Events => events.Values;

    public SoundEvent? Find(string path) => events.GetValueOrDefault(path);
}
