/*
 * Strikes the target first, then up to the configured number of cells from the square around it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lightning strikes the target, and then random cells around it, whoever stands there.</summary>
public sealed class Ability_Ele_ElectrVentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);
    private readonly int cells = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Lightning(target, RollDice(dice, sides));
        foreach (var grid in target.CurrentGrid.Square(1).PickUpTo(cells))
        {
            // Each occupant gets its own roll, whatever its side; an empty cell rolls nothing but
            // still shows the effect.
            grid.mapUnit?.SufferDamage(RollDice(dice, sides));
            Effects.Play(Burst.LightningEffect, 2, grid.FootPos);
        }
    }
}
