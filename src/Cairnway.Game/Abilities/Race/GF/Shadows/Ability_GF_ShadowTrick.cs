/*
 * Notes on one trigger that the owner is hiding, and on the other, once the hiding is over,
 * summons the phantoms near it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Comes out of hiding with two frail phantoms.</summary>
public sealed class Ability_GF_ShadowTrick(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Phantoms = 2;

    /// <summary>
    /// Can set the flag but not clear it, so the hiding is remembered after it ends.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) => isActive |= originUnit.Has(BuffEffectType.HIDE);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || originUnit.Has(BuffEffectType.HIDE)) return;
        isActive = false;
        OnAbilityEffect();
        for (int i = 0; i < Phantoms; i++)
        {
            if (SummonPhantom(originUnit, originUnit.CurrentGrid.NearestFree(), 1)?.unitData is not { } phantom) return;
            phantom.controllable = true;
            // Brings health to 1: from 30 the change is 1 - 30 = -29.
            phantom.PropertyAdjust(AttributeType.HEALTH, 1 - phantom.lastHealth);
        }
    }
}
