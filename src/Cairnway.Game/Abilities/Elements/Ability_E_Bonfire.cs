/*
 * Hands the visitor of trigger IV to PurifyAllBuff, and does nothing without a visitor.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Cleanses whoever rests by it.</summary>
public sealed class Ability_E_Bonfire(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    public override void OnAbilityTriggerIV(MapUnit? visitor) => visitor?.PurifyAllBuff();
}
