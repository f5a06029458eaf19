namespace Cairnway.Game.Foundation;

/// <summary>A kind of terrain element.</summary>
public sealed class MapElementsConfig(string? effectArea, string? adjust) : BaseConfig
{
    public int hp;

    /// <summary>The turns it lasts.</summary>
    public int lifecycle;

    public ElementEffectType effectType;

    /// <summary>0 leaves its cell as it is, 1 blocks it, 2 lets units cross but not stop.</summary>
    public int blockType;

    /// <summary>The cells it affects, as offsets from its own.</summary>
    public List<Coord>? effectArea = GameBasicUtils.StringToGridPointList(effectArea, '|', ',');

    public Dictionary<AttributeType, float>? adjust = ParseAdjust(adjust);

    /// <summary>-1 for none.</summary>
    public long ability;

    /// <summary>How an element acts on the units in its area.</summary>
    public enum ElementEffectType
    {
        HALO = 1,
        TRIGGER = 2,
        ONCE_TRIGGER = 3,
    }

    public static MapElementsConfig Get(long id) => ConfigDataStore.Require<MapElementsConfig>(Sheet.MapElements, id);

    protected override void Unshare()
    {
        effectArea = effectArea?.ToList();
        adjust = adjust?.ToDictionary();
    }
}
