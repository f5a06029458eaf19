namespace Cairnway.Game.Abilities;

/// <summary>The wounds it deals fill a gauge on the target, and a full gauge charms it.</summary>
public sealed class Ability_Rose_Charm(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float sharePerStack = config.Divisor(0);
    private readonly long gaugeBuff = config.Long(2);
    private readonly long charmBuff = config.Long(3);
    private readonly WoundWatch wound = new();
    private int stacksToCharm = config.Int(1);
    private bool immediate;
    private long extraBuff;

    /// <summary>The share of maximum health that is worth one stack.</summary>
    public float GetParam1() => sharePerStack;

    /// <summary>Charms at another number of stacks, and for one action only.</summary>
    public void SetImmediate(int count) => (immediate, stacksToCharm) = (true, count);

    /// <summary>Names a buff that comes with every charm.</summary>
    public void SetExtraBuff(long buff) => extraBuff = buff;

    /// <summary>Adds stacks to a unit's gauge, without renewing the gauge's time.</summary>
    public void AddBuff2Target(MapUnit target, int val)
    {
        var gauge = target.TryGetBuffByID(gaugeBuff);
        int stacks = val + (gauge?.count ?? 0);
        gauge ??= target.AddBuffItem(gaugeBuff);
        if (gauge is null) return;

        gauge.count = stacks;
        if (stacks >= stacksToCharm)
        {
            target.TryRemoveBuff(gaugeBuff);
            AddCharm2Target(target);
        }
        target.unitInfo.UpdateBuff();
    }

    public void AddCharm2Target(MapUnit target)
    {
        if (target.AddBuffItem(charmBuff) is not { } charm) return;
        var extra = extraBuff == 0 ? null : target.AddBuffItem(extraBuff);
        if (!immediate && !target.unitData.isBoss) return;
        charm.leftTime = 1;
        extra?.leftTime = 1;
        target.unitInfo.UpdateBuff();
    }

    public override void OnAbilityTrigger(MapUnit? target) => wound.Watch(target);

    public override void OnAbilityTriggerII(MapUnit? target) => wound.Settle(target, this, this);
}
