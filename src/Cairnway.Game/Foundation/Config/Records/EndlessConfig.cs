/*
 * Splits one Endless row's packed texts into arrays when the record is made, and Unshare swaps
 * those arrays for copies.
 */
namespace Cairnway.Game.Foundation;

/// <summary>One level of the Endless mode.</summary>
public sealed class EndlessConfig(string eventsBank, string? stagesBank, string? buffsBank) : BaseConfig
{
    /// <summary>
    /// Split only at '|', so an entry keeps its commas: "1,2|3" gives "1,2" and "3".
    /// </summary>
    public string[] eventsBank = eventsBank.Split('|');
    public long[] stagesBank = GameBasicUtils.StringToLongArray(stagesBank, ',');
    public long[] buffsBank = GameBasicUtils.StringToLongArray(buffsBank, ',');

    /// <summary>How many random abilities the level's enemies get.</summary>
    public int extraAbilityNum;

    public static EndlessConfig Get(long id) => ConfigDataStore.Require<EndlessConfig>(Sheet.Endless, id);

    protected override void Unshare()
    {
        eventsBank = [.. eventsBank];
        stagesBank = [.. stagesBank];
        buffsBank = [.. buffsBank];
    }
}
