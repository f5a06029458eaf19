/*
 * Puts one configured buff on the target and on the units that ChainFrom yields from it, playing
 * the chain effect on each one's cell.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A buff jumps from the target to one nearby enemy after another.</summary>
public sealed class Ability_Ele_HydraElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ChainEffect = "Effect_PalsyChain";
    private const int JumpRadius = 2;

    private readonly long buff = config.Long(0);
    private readonly int jumps = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        // Prepend follows Take, so the target does not use up a jump: with jumps at 3, up to four
        // units get the buff.
        foreach (var victim in originUnit.ChainFrom(target, JumpRadius).Take(jumps).Prepend(target))
        {
            victim.AddBuffItem(buff);
            Effects.Play(ChainEffect, 3, victim.CurrentGrid);
        }
    }
}
