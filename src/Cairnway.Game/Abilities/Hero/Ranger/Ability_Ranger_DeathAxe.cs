/*
 * Takes the final damage of the exchange's recorded strike and plays a coroutine that hops among
 * the target's allies until one survives or none is within the radius.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The missile bounces on to an enemy near the target, and goes on bouncing, harder, while it kills.</summary>
public sealed class Ability_Ranger_DeathAxe(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int radius = config.Int(0);
    private readonly int damagePerBounce = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();
        Play(CatapultAttack(target, strike.finalDamage));
    }

    private IEnumerator<Wait> CatapultAttack(MapUnit from, int damage)
    {
        while (from.AlliesInDiamond(radius) is [_, ..] near)
        {
            var next = near.Pick();
            // Raised before the hit, so the first bounce is already stronger: a strike of 10 with
            // 3 per bounce deals 13, 16, 19.
            damage += damagePerBounce;
            yield return Wait.Seconds(originUnit.logicControl.SubAttackToGrid(from.Position, next.Position));
            CauseFixedDamage(next, damage);
            if (!next.IsDead) yield break;
            from = next;
        }
    }
}
