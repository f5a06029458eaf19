/*
 * Acts only when constructed, so the fortification mechanic must be found by then for later forts
 * to get ballistas.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Every fort comes with two ballistas.</summary>
public sealed class Ability_Engineer_BallistaTower : AbilityBase
{
    public Ability_Engineer_BallistaTower(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long ballista = config.Long(0);
        Mechanic<Ability_Engineer_Fortifications>()?.SetBallista(ballista);
    }
}
