namespace Cairnway.Game.Abilities;

/// <summary>Hurts every enemy once for each of its adjacent allies.</summary>
public sealed class Ability_QT_Rejection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var neighbour in originUnit.Enemies().SelectMany(enemy => enemy.AlliesInDiamond(1)))
        {
            CauseFixedDamage(neighbour, damage);
        }
    }
}
