/*
 * Pairs enemies with free cells beyond ClearedRadius and shoves each to its cell.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Scatters its enemies over the far cells of the board.</summary>
public sealed class Ability_Boss12_Mass(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BlinkEffect = "Effect_Blink";
    private const long ScatterText = 900015;
    private const int ClearedRadius = 4;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.Say(ScatterText);
        var enemies = originUnit.Enemies();
        var far = Map.AllGrids().Free().FindAll(grid => grid.DistanceTo(originUnit.CurrentGrid) > ClearedRadius);
        // Zip stops at the shorter list: with 5 enemies and 3 far cells, only 3 enemies are moved.
        foreach (var (enemy, site) in enemies.Zip(far.PickUpTo(enemies.Count)))
        {
            // Kept before the shove, so that the blink plays on the cell left behind.
            var left = enemy.CurrentGrid;
            if (enemy.ShoveTo(site)) Effects.Play(BlinkEffect, 2, left);
        }
    }
}
