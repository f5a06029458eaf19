/*
 * Starts from the final damage of the strike in the current exchange and follows a chain of units
 * from the target, for at most the configured number of bounces.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strike bounces on from enemy to enemy, weaker each time.</summary>
public sealed class Ability_Monster_Catapult(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int BounceRadius = 2;

    private readonly int bounces = config.Int(0);
    private readonly int lossPerBounce = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange?.attackRecord is not { } strike) return;
        OnAbilityEffect();
        CatapultAttack(target, strike.finalDamage);
    }

    private void CatapultAttack(MapUnit first, int damage)
    {
        foreach (var victim in originUnit.ChainFrom(first, BounceRadius).Take(bounces))
        {
            // The loss applies before the first bounce: a strike of 10 losing 3 deals 7, then 4.
            damage -= lossPerBounce;
            CauseFixedDamage(victim, damage);
        }
    }
}
