/*
 * Sets the magazine's freeRate to the configured chance on construction; without a magazine the
 * assignment is skipped.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A shot may use no bullet.</summary>
public sealed class Ability_Ammo_BulletImproved : AbilityBase
{
    public Ability_Ammo_BulletImproved(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float chance = config.Float(0);
        Mechanic<Ability_Base_Magazine>()?.freeRate = chance;
    }
}
