/*
 * Deals the damage from config slot 0 through Burst.Fire and only then adds the buff from slot 1,
 * so the blast lands before the buff does.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A blast that leaves a buff on the target.</summary>
public sealed class Ability_Ele_PyroHydraBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Fire(target, damage);
        target.AddBuffItem(buff);
    }
}
