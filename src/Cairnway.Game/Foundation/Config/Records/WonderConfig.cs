namespace Cairnway.Game.Foundation;

/// <summary>An item that a run can own: a wonder, a piece of equipment, a prop or a buff.</summary>
public sealed class WonderConfig(WonderEffectType effectType, string? parameter) : BaseConfig
{
    public long comment;
    public WonderEffectType effectType = effectType;

    /// <summary>The hero category whose stats change.</summary>
    public int targetType;

    /// <summary>The run rules that are on while the item is owned.</summary>
    public WonderFunction funcType =
        effectType == WonderEffectType.Function ? (WonderFunction)int.Parse(parameter ?? "") : WonderFunction.None;

    /// <summary>The copies gained at a time.</summary>
    public int baseCount;

    /// <summary>An ability id, stat changes or rule bits, by <see cref="effectType"/>.</summary>
    public string parameter = parameter ?? "";

    public PropType propType;
    public int price;
    public int rarity;

    public static WonderConfig Get(long id) => ConfigDataStore.Require<WonderConfig>(Sheet.Wonder, id);
}
