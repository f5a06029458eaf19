/*
 * Deals fixed damage drawn between 1 and mostDamage, without calling the ability effect itself; a
 * null target is skipped.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shocks the target for a random amount.</summary>
public sealed class Ability_Monster_ElectriSpark(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int mostDamage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null) CauseFixedDamage(target, Between(1, mostDamage));
    }
}
