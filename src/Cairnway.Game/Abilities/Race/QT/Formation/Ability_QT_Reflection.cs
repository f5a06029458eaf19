/*
 * Grants a damage reduction in the first trigger, then takes it back in the second and deals the
 * same amount to an enemy.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Turns part of a ranged strike aside, onto a random enemy.</summary>
public sealed class Ability_QT_Reflection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (HasGranted || attacker is null || originUnit.DistanceTo(attacker) < 2) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDREDUCE, damage);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker)
    {
        // TakeBack gates the hit, so an attacker at distance 1, which earned no grant, causes no
        // reflection.
        if (TakeBack() && originUnit.Enemies() is [_, ..] enemies) CauseFixedDamage(enemies.Pick(), damage, absolute: true);
    }
}
