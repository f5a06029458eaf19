/*
 * Rolls fixed damage on the target and then, only if the target is an enemy, hands it to
 * CatapultAttack, which follows a chain of further units and rolls afresh for each.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shocks the target, then jumps from enemy to enemy.</summary>
public sealed class Ability_QT_ElectricChain(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int JumpRadius = 2;

    private readonly int jumps = config.Int(0);
    private readonly int sides = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, Between(1, sides));
        if (originUnit.IsEnemyOf(target)) CatapultAttack(target);
    }

    private void CatapultAttack(MapUnit current)
    {
        // Take caps the jumps, not the hits: with jumps at 3, up to four units are struck,
        // counting the target.
        foreach (var next in originUnit.ChainFrom(current, JumpRadius).Take(jumps))
        {
            CauseFixedDamage(next, Between(1, sides));
            ElectricArc.Show(current, next);
            current = next;
        }
    }
}
