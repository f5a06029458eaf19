using System.Text;
using Newtonsoft.Json;

namespace Cairnway.Engine.Storage;

/// <summary>
/// Numbers by name, kept in a small file. Only the names it is made with are read and written back, so that whatever else
/// the file holds is dropped with the next save. A missing, empty or damaged file holds none (nor does a pipe standing in
/// its place), and a value that is not a number is missing.
/// </summary>
public sealed class Preferences(string path, IReadOnlyCollection<string> names)
{
    private readonly Dictionary<string, float> values = Read(path, names);

    public float? GetFloat(string key) => values.TryGetValue(key, out var value) && float.IsFinite(value) ? value : null;

    public int? GetInt(string key) => (int?)GetFloat(key);

    public void Set(string key, float value) => values[key] = value;

    /// <summary>Null once the file is written; else why it could not be, and the failure logged.</summary>
    public WriteFailure? Save()
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system's words name the whole path, which may be of any length.
            Log.Error($"The preferences could not be saved: {Quoted.PathIn(e.Message, path)}");
            return WriteFailures.CauseOf(e);
        }
    }

    private static Dictionary<string, float> Read(string path, IReadOnlyCollection<string> names)
    {
        // Opening a pipe or a device in the file's place would wait for ever for a writer.
        if (PathKinds.Of(path) is not PathKind.File || new FileInfo(path).Length == 0) return [];
        try
        {
            // Read as a stream, so that a file swollen with other things costs no more than its length to pass over.
            using var reader = new JsonTextReader(File.OpenText(path));
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject) throw new JsonReaderException("It is not an object.");
            Dictionary<string, float> found = [];
            while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
            {
                var name = reader.Value as string ?? "";
                reader.Read();
                if (names.Contains(name) && Number(reader.Value) is { } number) found[name] = number;
                else reader.Skip();
            }
            if (reader.TokenType != JsonToken.EndObject) throw new JsonReaderException("It ends too soon.");
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {e.Message}");
            return [];
        }
    }

    private static float? Number(object? value) => value switch
    {
        long whole => whole,
        double real => (float)real,
        BigInteger huge => (float)huge,
        _ => null,
    };
}
