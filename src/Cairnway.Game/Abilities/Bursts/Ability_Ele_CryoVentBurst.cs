/*
 * Chooses the struck cells at the trigger, then plays the strikes 0.2 seconds apart.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hail falls on random cells around the target, and hurts the monsters it meets.</summary>
public sealed class Ability_Ele_CryoVentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string StormEffect = "Effect_IceStorm";

    private readonly int strikes = config.Int(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        var area = target.CurrentGrid.Square(1);
        Effects.Play(StormEffect, 3, target.CurrentGrid);
        // Each strike picks separately, so one cell can come up more than once.
        Play(StormAttack([.. Enumerable.Range(0, strikes).Select(_ => area.Pick())]));
    }

    private IEnumerator<Wait> StormAttack(List<MapGrid> finalGrids)
    {
        foreach (var grid in finalGrids)
        {
            // The occupant is read at the moment of the strike, so a monster that has left is
            // spared and one that has arrived is hurt.
            if (grid.mapUnit is { IsMonster: true } victim) victim.SufferDamage(damage);
            yield return Wait.Seconds(0.2f);
        }
    }
}
