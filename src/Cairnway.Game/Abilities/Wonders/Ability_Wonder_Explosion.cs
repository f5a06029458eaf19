/*
 * Damages the enemies in a diamond of radius 2 around the source, which must be a unit of the
 * player.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A unit of the player blasts the enemies within two cells.</summary>
public sealed class Ability_Wonder_Explosion(AbilityConfig config) : AbilityBase(config)
{
    private readonly int nearDamage = config.Int(0);
    private readonly int farDamage = config.Int(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true }) return;
        OnAbilityEffect(source);
        foreach (var enemy in source.EnemiesInDiamond(2))
        {
            // Distance 1 takes nearDamage; any other distance in the diamond takes farDamage.
            enemy.SufferDamage(source.DistanceTo(enemy) == 1 ? nearDamage : farDamage);
        }
    }
}
