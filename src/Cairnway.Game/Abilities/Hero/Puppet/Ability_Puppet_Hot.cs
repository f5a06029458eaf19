/*
 * Keeps a puppet's heat between 0 and a limit and turns it into extra damage. The first trigger
 * heats, the second cools and burns. Both go through HeatAdjust, as do other abilities, and it
 * calls ToggleHot or ToggleMax when a state has to flip. Each of these two states has its own
 * Bonus, so that one can end without touching the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>
/// A puppet's heat. Every point adds damage; above a threshold the puppet is hot and burns itself, and at the limit its weapons
/// discharge.
/// </summary>
public sealed class Ability_Puppet_Hot : AbilityBase
{
    private const string CoolSkin = "1";
    private const string HotSkin = "2";

    private readonly int heatGained;
    private readonly int damagePerHeat;
    private readonly int selfDamage;
    private readonly long buffID;
    private readonly Bonus overload = new();
    private readonly Bonus crystals = new();
    private int threshold;
    private int heatLimit;
    private int cooling;
    private BuffBase? buff;
    private int heat;
    private bool inHot;
    private bool isMax;
    private bool use_overload_system;
    private bool use_crystallized;
    private float damageIncrease;
    private float defendReduce;

    public Ability_Puppet_Hot(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (heatGained, threshold, heatLimit) = (config.Int(0), config.Int(1), config.Int(2));
        (damagePerHeat, cooling, selfDamage, buffID) = (config.Int(3), config.Int(4), config.Int(5), config.Long(6));
        unit.logicControl.SetSkeletonSkin(CoolSkin);
    }

    public int GetHeat() => heat;

    public bool IsInHot() => inHot;

    public bool IsMax() => heat >= heatLimit;

    /// <summary>
    /// Changes neither heat nor states by itself: the new bounds are applied at the next
    /// HeatAdjust.
    /// </summary>
    public void SetHeatLimit(int threshold, int limit) => (this.threshold, heatLimit) = (threshold, limit);

    /// <summary>More damage while hot, and another rate of cooling.</summary>
    public void SetOverloadSystem(float damageIncrease, int cooling) =>
        (use_overload_system, this.damageIncrease, this.cooling) = (true, damageIncrease, cooling);

    /// <summary>More damage dealt and taken while at the limit.</summary>
    public void SetCrystallized(float defendReduce) => (use_crystallized, this.defendReduce) = (true, defendReduce);

    public void ClearHeat() => HeatAdjust(-heat);

    /// <summary>The only way in which the heat changes.</summary>
    public void HeatAdjust(int delta)
    {
        int old = heat;
        heat = Math.Max(Math.Min(heat + delta, heatLimit), 0);
        // Only the change that survived the clamping counts: from heat 4 with a limit of 5, adding
        // 3 gives one point of heat, worth 2 damage at 2 per point.
        Adjust(AttributeType.FIXEDADDITION, (heat - old) * damagePerHeat);
        buff ??= originUnit.AddBuffItem(buffID);
        // Hot begins above the threshold, the maximum at the limit itself: with a threshold of 3,
        // heat 3 is still cool and 4 is hot. Comparing with the stored state makes the toggles run
        // only on a crossing.
        if (inHot != heat > threshold) ToggleHot();
        if (isMax != IsMax()) ToggleMax();
        buff?.count = heat;
        originUnit.unitInfo.UpdateBuff();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        HeatAdjust(heatGained);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Cooling comes first and only outside an exchange, so heat 6 with cooling 1 and a
        // threshold of 5 escapes the burn.
        if (Exchange is null) HeatAdjust(-cooling);
        if (heat > threshold) originUnit.SufferDamage(selfDamage);
    }

    public override void OnKill()
    {
        overload.TakeBack();
        crystals.TakeBack();
    }

    private void ToggleHot()
    {
        inHot = !inHot;
        originUnit.logicControl.SetSkeletonSkin(inHot ? HotSkin : CoolSkin);
        originUnit.logicControl.SetUnitStatus(inHot ? UnitStatus.HOT : UnitStatus.DEFAULT, true);
        overload.TakeBack();
        if (inHot && use_overload_system) overload.Grant(originUnit, AttributeType.MULTIPLIERADDITION, damageIncrease);
    }

    private void ToggleMax()
    {
        isMax = !isMax;
        crystals.TakeBack();
        if (!isMax || !use_crystallized) return;
        // The bonus equals the limit at the moment it is reached; a later limit does not change a
        // grant already made.
        crystals.Grant(originUnit, AttributeType.FIXEDADDITION, heatLimit);
        // The minus sign turns the damage reduction into extra damage taken.
        crystals.Grant(originUnit, AttributeType.MULTIPLIERREDUCE, -defendReduce);
    }
}
