/*
 * Makes the back-stab take effect when the owner is in front of the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An attack from straight in front counts as a back-stab.</summary>
public sealed class Ability_Assassin_AerialAce(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A back-stab already active is left alone, so Effective is not called again for it.
        if (BackStab is not { isActive: false } backStab || target is null || !originUnit.IsInFrontOf(target)) return;
        OnAbilityEffect();
        backStab.Effective();
    }
}
