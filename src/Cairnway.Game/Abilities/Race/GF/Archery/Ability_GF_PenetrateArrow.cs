/*
 * Replaces the strike with one whose attack step finds the enemies along the line to the target
 * and splits the total ratio evenly among them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Looses one arrow in place of the strike, whose damage is shared by all the enemies in its line.</summary>
public sealed class Ability_GF_PenetrateArrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Reach = 13;
    private const float PiercingSpeed = 3;

    private readonly float totalRatio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        ReplaceStrike(Strike(target, () => Attack(target), Banner.Piercing));
    }

    private void Attack(MapUnit target)
    {
        if (originUnit.LineTo(target) is not { } step) return;
        OnAbilityEffect();
        var pierced = originUnit.CurrentGrid.Ray(step, Reach).Units().FindAll(originUnit.IsEnemyOf);
        // The pattern needs two units or more, so a lone enemy gets no extra piercing arrow.
        if (pierced is [var first, .., var last])
            originUnit.logicControl.SubAttackToGrid(first.Position, last.Position, PiercingSpeed);
        // A total ratio of 1.5 over 3 enemies gives 0.5 each. Only the hit on the target is
        // recorded.
        foreach (var enemy in pierced) CauseCalcuDamage(enemy, totalRatio / pierced.Count, needRecord: enemy == target);
    }
}
