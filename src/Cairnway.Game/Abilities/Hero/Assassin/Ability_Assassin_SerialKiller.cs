/*
 * Splits the work over two events: the first notes a killing back-stab in isActive, the second
 * trades that note for one more action.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A back-stab that kills earns another action.</summary>
public sealed class Ability_Assassin_SerialKiller(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    /// <summary>
    /// The |= keeps a kill already noted when a later target survives.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) =>
        isActive |= BackStab is { isActive: true } && target is { IsDead: true };

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        ActionAgain(originUnit);
    }
}
