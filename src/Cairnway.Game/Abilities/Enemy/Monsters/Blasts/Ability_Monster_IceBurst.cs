/*
 * Picks up to three accessible cells around the unit and plays the effect on each, but damages
 * only enemies standing there, so shards can land on empty ground. With three or fewer such cells,
 * all are used.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Throws shards onto three of the cells around it.</summary>
public sealed class Ability_Monster_IceBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ShardEffect = "Effect_IcyPath";
    private const int Shards = 3;

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        var ground = MapUtils.FindAllSurrGridsByGird(originUnit.CurrentGrid).FindAll(grid => grid.accessible);
        foreach (var grid in ground.Count > Shards ? ground.PickUpTo(Shards) : ground)
        {
            Effects.Play(ShardEffect, 3, grid);
            if (originUnit.IsEnemyOf(grid.mapUnit)) CauseFixedDamage(grid.mapUnit, damage);
        }
    }
}
