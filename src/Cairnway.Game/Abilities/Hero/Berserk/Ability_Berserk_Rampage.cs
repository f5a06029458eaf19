/*
 * Notes in the first event that the owner is enraged, and trades that note for one more action in
 * the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A deed done while enraged earns another action.</summary>
public sealed class Ability_Berserk_Rampage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>
    /// The note survives a rage that ends before the second event.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) => isActive |= originUnit.IsEnraged;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        ActionAgain(originUnit);
    }
}
