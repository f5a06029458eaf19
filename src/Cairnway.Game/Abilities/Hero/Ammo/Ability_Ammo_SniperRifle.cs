/*
 * Raises the owner's MULTIPLIERADDITION and passes the cut, negated, to the magazine's AddLimit;
 * without a magazine only the first takes effect.
 */
namespace Cairnway.Game.Abilities;

/// <summary>More damage from a smaller magazine.</summary>
public sealed class Ability_Ammo_SniperRifle : AbilityBase
{
    public Ability_Ammo_SniperRifle(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float cut = config.Float(0);
        Adjust(AttributeType.MULTIPLIERADDITION, config.Float(1));
        Mechanic<Ability_Base_Magazine>()?.AddLimit(-cut);
    }
}
