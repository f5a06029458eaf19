/*
 * Hands a non-null target to Burst.Fire, which deals the damage from config slot 0 and then plays
 * the fire effect on its cell.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Fire blasts the target.</summary>
public sealed class Ability_Ele_PyroBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Fire(target, damage);
    }
}
