/*
 * Rolls the configured dice afresh on each trigger and passes the result to Burst.Lightning as
 * damage; without a target nothing is rolled.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lightning of uncertain strength strikes the target.</summary>
public sealed class Ability_Ele_ElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Lightning(target, RollDice(dice, sides));
    }
}
