namespace Cairnway.Game.Foundation;

/// <summary>A row of the ability sheet, with typed readers for the parameters that its class takes by position.</summary>
public sealed class AbilityConfig(string? triggers, string? conditions, string? parameter) : BaseConfig
{
    public int coolDown;

    /// <summary>The events listened to; an event's position selects the handler.</summary>
    public UnitBehaviorTrigger[] triggers = GameBasicUtils.StringToEnumArray<UnitBehaviorTrigger>(triggers, ',');

    /// <summary>Items of the form "type,value".</summary>
    public string[]? conditions = string.IsNullOrEmpty(conditions) ? null : conditions.Split('|');

    public string[]? parameter = string.IsNullOrEmpty(parameter) ? null : parameter.Split(',');
    public bool isGlobal;

    /// <summary>The name of the ability's class.</summary>
    public string CSScript = "";

    /// <summary>The id of an ability that the holder gains along with this one.</summary>
    public string? subAbility;

    /// <summary>The number of parameters.</summary>
    public int Count => parameter?.Length ?? 0;

    public static AbilityConfig Get(long id) => ConfigDataStore.Require<AbilityConfig>(Sheet.Ability, id);

    public bool Has(int position) => position < Count;

    public string Text(int position) =>
        parameter?.ElementAtOrDefault(position) ?? throw new FormatException($"{Place(position)} is missing.");

    public int Int(int position) => Read(position, int.Parse);

    public long Long(int position) => Read(position, long.Parse);

    public float Float(int position) => Read(position, GameBasicUtils.ParseFloat);

    /// <summary>A number that is divided by, and so must be above 0.</summary>
    public float Divisor(int position) =>
        Float(position) is > 0 and var value ? value : throw new FormatException($"{Place(position)} must be above 0.");

    /// <summary>"true" or "false" in any case, or a number, of which only 0 is false.</summary>
    public bool Bool(int position) => Read(position, text => bool.TryParse(text, out var flag) ? flag : int.Parse(text) != 0);

    public long[] Longs(int position, char separator) =>
        Read(position, text => GameBasicUtils.StringToLongArray(text, separator));

    public Coord Point(int position, char separator) => Read(position, text => GameBasicUtils.StringToGridPoint(text, separator));

    public List<Coord> Points(int position, char separator, char subSeparator) =>
        Read(position, text => GameBasicUtils.StringToGridPointList(text, separator, subSeparator) ?? []);

    public long[] AllLongs() => [.. Enumerable.Range(0, Count).Select(Long)];

    protected override void Unshare()
    {
        triggers = [.. triggers];
        conditions = conditions?.ToArray();
        parameter = parameter?.ToArray();
    }

    private T Read<T>(int position, Func<string, T> parse)
    {
        var text = Text(position);
        try
        {
            return parse(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"{Place(position)} cannot be \"{text}\".", e);
        }
    }

    private string Place(int position) => $"Parameter {position} of ability {configID} ({CSScript})";
}
