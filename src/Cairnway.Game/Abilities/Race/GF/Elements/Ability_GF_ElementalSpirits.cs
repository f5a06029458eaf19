/*
 * Applies its element through the owner's element mechanic, one call for each stack, and does
 * nothing without that mechanic.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts two stacks of an element on the target.</summary>
public sealed class Ability_GF_ElementalSpirits(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>
    /// Public because the blessing and surge abilities read it to apply the same element.
    /// </summary>
    public readonly long elementID = config.Long(0);

    private Ability_Base_Element? Elements => Mechanic<Ability_Base_Element>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Elements is not { } elements) return;
        OnAbilityEffect();
        elements.AddElement2Target(target, elementID);
        elements.AddElement2Target(target, elementID);
    }
}
