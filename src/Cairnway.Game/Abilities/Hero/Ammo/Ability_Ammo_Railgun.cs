/*
 * Draws the cells for all bolts when triggered, then strikes them one by one in a played sequence
 * with a short wait after each.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Calls bolts down on random cells around the target.</summary>
public sealed class Ability_Ammo_Railgun : AbilityBase
{
    private const string BoltEffect = "Effect_MoonLight";
    private const int Radius = 2;
    private const float BoltSeconds = 0.14f;

    private readonly int bolts;
    private readonly float ratio;

    public Ability_Ammo_Railgun(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int size, bolts, ratio) = (config.Int(0), config.Int(1), config.Float(2));
        Mechanic<Ability_Base_Magazine>()?.SetLimit(size);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        var area = target.CurrentGrid.Diamond(Radius).FindAll(grid => grid.accessible);
        // Each bolt draws from the full area, so a cell can come up more than once. The count
        // check keeps Pick from an empty list.
        if (area.Count > 0) Play(LightAttack([.. Enumerable.Range(0, bolts).Select(_ => area.Pick())]));
    }

    private IEnumerator<Wait> LightAttack(List<MapGrid> finalGrids)
    {
        foreach (var grid in finalGrids)
        {
            Effects.Play(BoltEffect, 3, grid);
            // The cell is read as the bolt falls, so an enemy that stepped in after the draw is
            // hit.
            if (grid.mapUnit is { } victim && originUnit.IsEnemyOf(victim)) CauseCalcuDamage(victim, ratio);
            yield return Wait.Seconds(BoltSeconds);
        }
    }
}
