namespace Cairnway.Game.Abilities;

/// <summary>Every chip of armour blasts the enemies around, a point harder each time.</summary>
public sealed class Ability_QT_ExplosionShield : AbilityBase
{
    public Ability_QT_ExplosionShield(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Armor>()?.AddEvents(ArmorExplore);

    private void ArmorExplore()
    {
        level++;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInSquare(1)) CauseFixedDamage(enemy, level);
    }
}
