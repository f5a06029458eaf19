/*
 * Rolls dice for the lightning's damage, then adds the configured buff once the strike has been
 * dealt; a trigger without a target does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lightning through water, which leaves a buff on the target.</summary>
public sealed class Ability_Ele_ElectrHydraBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Lightning(target, RollDice(dice, sides));
        target.AddBuffItem(buff);
    }
}
