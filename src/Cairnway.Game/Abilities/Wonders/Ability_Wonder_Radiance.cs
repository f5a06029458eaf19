/*
 * Each trigger deals the same configured damage to the whole monster list, whoever the source and
 * target are.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hurts every monster.</summary>
public sealed class Ability_Wonder_Radiance(AbilityConfig config) : AbilityBase(config)
{
    private readonly int damage = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        Monsters.ForEach(monster => monster.SufferDamage(damage));
}
