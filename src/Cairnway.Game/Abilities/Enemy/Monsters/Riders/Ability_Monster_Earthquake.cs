/*
 * Deals one point of fixed damage and a buff to the target, then to each of its allies in the
 * surrounding square.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shakes the target and its allies around it.</summary>
public sealed class Ability_Monster_Earthquake(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Damage = 1;

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, Damage, absolute: true);
        target.AddBuffItem(buff);
        foreach (var bystander in target.AlliesInSquare(1))
        {
            // Here the buff goes on before the damage, the reverse of the target's order.
            bystander.AddBuffItem(buff);
            CauseFixedDamage(bystander, Damage, absolute: true);
        }
    }
}
