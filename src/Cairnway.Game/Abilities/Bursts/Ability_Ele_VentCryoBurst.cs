/*
 * Hurts the target's side within one cell first; only then does Burst.Spread look up the monsters
 * and give each the buff once, however far from the target it stands.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind, after which every monster gets a buff.</summary>
public sealed class Ability_Ele_VentCryoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Ice";

    private readonly int damage = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Whirl(target, WindEffect, damage);
        Burst.Spread(buff, times: 1);
    }
}
