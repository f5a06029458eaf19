/*
 * Hurts the target and its allies within one cell directly, not through Burst.Whirl, which would
 * deal the same amount to all of them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind with a shock of uncertain strength for each unit in it.</summary>
public sealed class Ability_Ele_VentElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Electi";

    private readonly int damage = config.Int(0);
    private readonly int leastShock = config.Int(1);
    private readonly int mostShock = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Effects.Play(WindEffect, 3, target.CurrentGrid);
        // Between runs inside the lambda, so each victim gets its own roll, added to the base
        // damage as a single hit.
        Burst.SideAround(target, 1).ForEach(victim => victim.SufferDamage(damage + Between(leastShock, mostShock)));
    }
}
