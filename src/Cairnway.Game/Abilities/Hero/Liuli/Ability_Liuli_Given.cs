/*
 * Registers an ability with the puppet mechanic when constructed; puppets receive it on being
 * summoned, not afterwards.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Fits every puppet with an ability.</summary>
public sealed class Ability_Liuli_Given : AbilityBase
{
    public Ability_Liuli_Given(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long gift = config.Long(0);
        Mechanic<Ability_Liuli_Twin>()?.AddGivenAbility(gift);
    }
}
