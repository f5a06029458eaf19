/*
 * Gives the third attack and the sweep after it the same distance-based ratio. The second trigger,
 * with two attacks counted, arms isActive and writes the ratio into the exchange; the first
 * trigger then spends the flag on the other enemies, so the second must come before it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The third attack of a count grows with distance, and then whirls through every other enemy in reach.</summary>
public sealed class Ability_Xueao_ChainWhirl(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WhirlEffect = "Effect_ChainWhirl";
    private const float WhirlSeconds = 0.5f;
    private const int ArmingCount = 2;

    private readonly float baseRatio = config.Float(0);
    private readonly float ratioPerCell = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        level++;
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInReach())
        {
            // The target is left out because its own ratio already went into attackCoe.
            if (enemy != target) CauseCalcuDamage(enemy, RatioAgainst(enemy));
        }

        var whirl = Effects.Play(WhirlEffect, WhirlSeconds, originUnit.CurrentGrid).Scaled((Stats.lastAttackRange - 2) / 2 + 1);
        whirl.Node.RotateTo(360, WhirlSeconds);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (level != ArmingCount || target is null) return;
        isActive = true;
        Exchange?.attackCoe = RatioAgainst(target);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => level = 0;

    /// <summary>
    /// With a base of 1 and 0.2 per cell, an enemy 3 cells away gives 1.6.
    /// </summary>
    private float RatioAgainst(MapUnit enemy) => baseRatio + ratioPerCell * originUnit.DistanceTo(enemy);
}
