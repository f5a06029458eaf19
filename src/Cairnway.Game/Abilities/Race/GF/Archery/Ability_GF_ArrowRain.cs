/*
 * Sends an arrow to each cell of the square around the target, waits 0.3 seconds and then damages
 * the target's allies there at the configured ratio.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Rains arrows on the target's allies around it.</summary>
public sealed class Ability_GF_ArrowRain(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float FallSpeed = 3;
    private const float Height = 10;
    private const float Slant = 4;

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Play(ArrowRain(target));
    }

    private IEnumerator<Wait> ArrowRain(MapUnit target)
    {
        // Arrows slant in from the owner's side: with the owner at X 5 and the target at X 2, each
        // starts at an offset of (4, 10).
        var sky = new Vector2(originUnit.Position.X >= target.Position.X ? Slant : -Slant, Height);
        foreach (var grid in target.CurrentGrid.Square(1))
            originUnit.logicControl.SubAttackToGrid(grid.FootPos + sky, grid.FootPos, FallSpeed);
        yield return Wait.Seconds(0.3f);
        foreach (var neighbour in target.AlliesInSquare(1)) CauseCalcuDamage(neighbour, ratio);
    }
}
