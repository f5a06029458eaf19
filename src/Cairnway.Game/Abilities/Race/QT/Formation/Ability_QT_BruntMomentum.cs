namespace Cairnway.Game.Abilities;

/// <summary>Deals the cells it has moved as damage to the enemies around it.</summary>
public sealed class Ability_QT_BruntMomentum(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        int distance = originUnit.CalcuMoveDistance();
        foreach (var enemy in originUnit.EnemiesInSquare(1)) CauseFixedDamage(enemy, distance);
    }
}
