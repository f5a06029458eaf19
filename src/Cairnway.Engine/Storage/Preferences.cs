using System.Text;
using Newtonsoft.Json;

namespace Cairnway.Engine.Storage;

/// <summary>Numbers by name, kept in a small file. A missing or damaged file holds none.</summary>
public sealed class Preferences(string path)
{
    private readonly Dictionary<string, float> values = Read(path);

    public float? GetFloat(string key) => values.TryGetValue(key, out var value) && float.IsFinite(value) ? value : null;

    public int? GetInt(string key) => (int?)GetFloat(key);

    public void Set(string key, float value) => values[key] = value;

    public void Save()
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {e.Message}");
        }
    }

    private static Dictionary<string, float> Read(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, float>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {e.Message}");
            return [];
        }
    }
}
