/*
 * Starts from the final damage of the recorded strike and hops to a random ally of the unit last
 * hit, within the radius, until the bounces, the candidates or the damage run out.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The arrow bounces on among the target's allies, a point weaker each time.</summary>
public sealed class Ability_GF_CrescentArrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int bounces = config.Int(0);
    private readonly int radius = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();

        // The turn goes on while the arrow bounces.
        Turns.Run(CatapultAttack(target, strike.finalDamage));
    }

    private IEnumerator<Wait> CatapultAttack(MapUnit current, int damage)
    {
        for (int bounce = 0; bounce < bounces; bounce++)
        {
            if (current.AlliesInDiamond(radius) is not { Count: > 0 } candidates) yield break;
            // Earlier hits are not remembered, so the arrow can return to a unit.
            var nextUnit = candidates.Pick();
            // Lowered before the hit: a strike of 3 bounces for 2, then 1, then stops.
            if (--damage == 0) yield break;
            yield return Wait.Seconds(originUnit.logicControl.SubAttackToGrid(current.CurrentGrid.FootPos, nextUnit.Position));
            CauseFixedDamage(nextUnit, damage);
            current = nextUnit;
        }
    }
}
