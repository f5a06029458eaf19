/*
 * Uses the list that Burst.Whirl returns, which holds only the units still on the map after the
 * damage, as the candidates for the buff.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind that may leave a buff on each survivor.</summary>
public sealed class Ability_Ele_VentGeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Geo";

    private readonly int damage = config.Int(0);
    private readonly float chance = config.Float(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        foreach (var survivor in Burst.Whirl(target, WindEffect, damage))
        {
            // Rolled anew for each survivor: of four, anything from none to all may get it.
            if (Chance(chance)) survivor.AddBuffItem(buff);
        }
    }
}
