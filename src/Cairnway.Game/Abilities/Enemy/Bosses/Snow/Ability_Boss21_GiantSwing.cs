/*
 * Both triggers run the same swing, which finds the direction from unit to target and damages
 * enemies in a line of three cells across it, just past the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strikes carry on into the three cells behind a target in its row or column.</summary>
public sealed class Ability_Boss21_GiantSwing(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SwingEffect = "AtkHit_StarBlade";

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        GiantSwingEffect(target);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);

    private void GiantSwingEffect(MapUnit target)
    {
        var swing = Effects.Play(SwingEffect, 2, target.CurrentGrid);
        // Off a shared line the effect still plays, but unturned, and nobody is hit.
        if (originUnit.LineTo(target) is not { } step) return;
        swing.Turned(step);
        // For a target at (4, 2) struck along X, the centre is (5, 2) and the others lie above and
        // below it.
        var (behind, side) = (target.Coord + step, step.Y == 0 ? Coord.Up : Coord.Right);
        var swept = MapUtils.GetGrids([behind, behind - side, behind + side]);
        foreach (var victim in swept.Units(originUnit.GetEnemyFaction())) CauseCalcuDamage(victim, ratio);
    }
}
