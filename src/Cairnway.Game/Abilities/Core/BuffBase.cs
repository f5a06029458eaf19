namespace Cairnway.Game.Abilities;

/// <summary>One buff on one unit. It is made, renewed and removed only through its carrier.</summary>
public sealed class BuffBase(BuffConfig buffConfig, MapUnit carrier)
{
    /// <summary>The kinds that random blessings and curses are drawn from. Kinds 3 and 4 are their undrawable twins.</summary>
    public const int BoonKind = 1, BaneKind = 2;

    private const int MarkerBoonKind = 3, MarkerBaneKind = 4;
    private const string ParticlePrefix = "Effect_Buff_";
    private const float MegaScale = 1.3f;

    public readonly BuffConfig buffConfig = buffConfig;
    public readonly MapUnit carrier = carrier;

    /// <summary>Actions of the carrier left; 0 or less is permanent.</summary>
    public int leftTime = buffConfig.duration;

    /// <summary>The stacks shown on the icon. Some abilities write it directly, as a gauge.</summary>
    public int count = buffConfig.useCount ? 1 : 0;

    private readonly Bonus granted = new();
    private SpecialEffectBase? effect;

    public bool IsHelpful => buffConfig.buffType is BoonKind or MarkerBoonKind;

    public bool IsHarmful => IsHarmfulKind(buffConfig.buffType);

    public static bool IsHarmfulKind(int buffType) => buffType is BaneKind or MarkerBaneKind;

    public bool Grants(BuffEffectType type) => buffConfig.effect.Contains(type);

    /// <summary>Applies the buff to its carrier.</summary>
    public void InitData()
    {
        if (IsOnlySourceOf(BuffEffectType.MEGA)) carrier.gameObject.Scale *= MegaScale;
        if (IsOnlySourceOf(BuffEffectType.HIDE)) carrier.logicControl.SetUnitStatus(UnitStatus.HIDE, true);
        foreach (var type in buffConfig.effect) granted.Grant(carrier, type);
        foreach (var (attribute, value) in buffConfig.adjust ?? []) granted.Grant(carrier, attribute, value);
        if (!string.IsNullOrEmpty(buffConfig.particle)) effect = Effects.Attach(ParticlePrefix + buffConfig.particle, carrier);
    }

    /// <summary>Renews the time and adds a stack; the stat changes are not applied again.</summary>
    public void ResetBuffTime()
    {
        leftTime = buffConfig.useOverflow ? leftTime + buffConfig.duration : buffConfig.duration;
        if (buffConfig.useCount) count++;
    }

    /// <summary>Adds to the time left. A permanent buff stays permanent.</summary>
    public void Prolong(int turns)
    {
        if (leftTime > 0) leftTime += turns;
        carrier.unitInfo.UpdateBuff();
    }

    public void TurnOver()
    {
        if (leftTime > 0 && --leftTime == 0) carrier.RemoveBuffItem(buffConfig.configID);
    }

    /// <summary>Undoes the buff, once the carrier has taken it off its list.</summary>
    public void RemoveSelf()
    {
        BattleLog.BuffRemoved(carrier, buffConfig);
        granted.TakeBack();
        if (IsOnlySourceOf(BuffEffectType.MEGA)) carrier.gameObject.Scale /= MegaScale;
        if (IsOnlySourceOf(BuffEffectType.HIDE))
        {
            bool looksReady = carrier.unitData.actionable || TurnManager.Current.GetTurnPhase() != TurnPhase.SELFACTION;
            carrier.logicControl.SetUnitStatus(UnitStatus.DEFAULT, looksReady);
        }
        effect?.Remove();
    }

    /// <summary>Asked while this buff's own entries are not on the carrier.</summary>
    private bool IsOnlySourceOf(BuffEffectType type) => Grants(type) && !carrier.Has(type);
}
