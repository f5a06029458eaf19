namespace Cairnway.Game.Foundation;

/// <summary>A row of the buff sheet.</summary>
public sealed class BuffConfig(string? effect, string? adjust) : BaseConfig
{
    /// <summary>Turns; 0 or less is permanent.</summary>
    public int duration;

    /// <summary>A renewal adds to the turns left instead of resetting them.</summary>
    public bool useOverflow;

    /// <summary>Renewals are counted as stacks.</summary>
    public bool useCount;

    /// <summary>Bosses cannot receive it.</summary>
    public bool immune;

    public bool dispelable;

    /// <summary>It deals damage over time.</summary>
    public bool dot;

    /// <summary>1 and 3 favour the carrier, 2 and 4 harm it; random buffs are drawn from 1 and 2.</summary>
    public int buffType;

    public BuffEffectType[] effect = GameBasicUtils.StringToEnumArray<BuffEffectType>(effect, ',');

    /// <summary>What follows "Effect_Buff_" in the name of the effect shown on the carrier.</summary>
    public string? particle;

    public Dictionary<AttributeType, float>? adjust = ParseAdjust(adjust);

    public static BuffConfig Get(long id) => ConfigDataStore.Require<BuffConfig>(Sheet.Buff, id);

    protected override void Unshare()
    {
        effect = [.. effect];
        adjust = adjust?.ToDictionary();
    }
}
