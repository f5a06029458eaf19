/*
 * Adds the buff only to the units that Burst.Whirl returns, those still on the map after its
 * damage. The target itself is missing from them if the whirlwind removed it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind that leaves a buff on each survivor.</summary>
public sealed class Ability_Ele_VentHydraBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Water";

    private readonly int damage = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Whirl(target, WindEffect, damage).ForEach(survivor => survivor.AddBuffItem(buff));
    }
}
