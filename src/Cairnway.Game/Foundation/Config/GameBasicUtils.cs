/*
 * Turns delimited sheet texts into numbers, enums, points, vectors and stat changes, and adds
 * small helpers for nodes, time, lists and XML. Plain lists are cut by Items, where an empty text
 * means no items. Texts with a fixed number of parts go through Components, which drops
 * parentheses and demands enough parts. Fractions are read by ParseFloat, whatever the machine's
 * culture.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Cairnway.Game.Foundation;

/// <summary>Reads the compact text forms of the sheets; a malformed text throws.</summary>
public static partial class GameBasicUtils
{
    /// <summary>
    /// An empty text gives an empty array, but an empty item, as in "1,,2", makes int.Parse throw.
    /// </summary>
    public static int[] StringToIntArray(string? str, char delimiter) => Array.ConvertAll(Items(str, delimiter), int.Parse);

    public static long[] StringToLongArray(string? str, char delimiter) => Array.ConvertAll(Items(str, delimiter), long.Parse);

    /// <summary>
    /// Enum.ToObject does not check that the number has a name, so an undefined one passes through
    /// as an unnamed value.
    /// </summary>
    public static T[] StringToEnumArray<T>(string? str, char delimiter) where T : struct, Enum =>
        Array.ConvertAll(StringToIntArray(str, delimiter), number => (T)Enum.ToObject(typeof(T), number));

    /// <summary>The points of a text like "1,2|(3,4)"; null when it is empty.</summary>
    public static List<Coord>? StringToGridPointList(string? str, char delimiter, char subDelimiter) =>
        string.IsNullOrEmpty(str) ? null : [.. str.Split(delimiter).Select(item => StringToGridPoint(item, subDelimiter))];

    /// <summary>
    /// "(3,4)" and "3,4" give the same point. Parts beyond the second are ignored, so "3,4,5" does
    /// too.
    /// </summary>
    public static Coord StringToGridPoint(string str, char delimiter)
    {
        var parts = Components(str, delimiter, 2);
        return new Coord(int.Parse(parts[0]), int.Parse(parts[1]));
    }

    public static Vector2 StringToVector2(string str, char delimiter)
    {
        var parts = Components(str, delimiter, 2);
        return new Vector2(ParseFloat(parts[0]), ParseFloat(parts[1]));
    }

    public static Vector3 StringToVector3(string str, char delimiter)
    {
        var parts = Components(str, delimiter, 3);
        return new Vector3(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]));
    }

    /// <summary>The stat changes of a text like "2,1.5|3,-2", in its order; an attribute may repeat.</summary>
    public static List<KeyValuePair<AttributeType, float>> StringToAdjustList(string? str) =>
    [
        .. Items(str, '|')
            .Select(item => Components(item, ',', 2))
            .Select(pair => KeyValuePair.Create((AttributeType)int.Parse(pair[0]), ParseFloat(pair[1]))),
    ];

    /// <summary>
    /// The invariant culture makes "1.5" one and a half even where the system writes decimals with
    /// a comma.
    /// </summary>
    public static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static T GetOrAddComponent<T>(Node go) where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    public static void SetGameObjectActive(Node go, bool active)
    {
        // Assigns only on a change, so the setter does not run when the state is already right.
        if (go.Active != active) go.Active = active;
    }

    public static Vector3 Vector3MultiplyInt(Vector3 vector, int factor) => vector * factor;

    /// <summary>3725 seconds are "1:02:05".</summary>
    public static string Second2HHMMSSTime(int totalSecond) =>
        $"{totalSecond / 3600}:{totalSecond / 60 % 60:00}:{totalSecond % 60:00}";

    /// <summary>Splits a number into equal whole parts, of which the last also takes the remainder.</summary>
    public static int[] numSection(int num, int section) =>
        [.. Enumerable.Repeat(num / section, section - 1), num / section + num % section];

    /// <summary>A shuffled copy.</summary>
    public static List<int> RandomIntList(List<int> list)
    {
        var shuffled = new List<int>(list.Count);
        // Each item goes in at a random place among those already placed. This takes one draw per
        // item from Rng.Rules, so calling it also moves that generator on.
        foreach (var item in list) shuffled.Insert(Rng.Rules.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    public static T? XmlDeserializer<T>(byte[] bytes)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static T? XmlDeserializer<T>(string filePath) => XmlDeserializer<T>(File.ReadAllBytes(filePath));

    /// <summary>
    /// Appends ".xml" to the path and overwrites an existing file. XmlDeserializer takes its path
    /// as given, so data saved under "a" is read back from "a.xml".
    /// </summary>
    public static void XmlSerialize<T>(string filePath, T data)
    {
        using var writer = File.CreateText(filePath + ".xml");
        new XmlSerializer(typeof(T)).Serialize(writer, data);
    }

    /// <summary>
    /// The check is needed because splitting "" gives one empty item, which the number parsers
    /// would reject.
    /// </summary>
    private static string[] Items(string? str, char delimiter) => string.IsNullOrEmpty(str) ? [] : str.Split(delimiter);

    /// <summary>
    /// Guarantees at least count parts, so callers can index them without checking; too few throw
    /// with the whole text in the message.
    /// </summary>
    private static string[] Components(string str, char delimiter, int count)
    {
        var parts = str.Replace("(", "").Replace(")", "").Split(delimiter);
        return parts.Length >= count ? parts : throw new FormatException($"\"{str}\" does not hold {count} numbers.");
    }
}
