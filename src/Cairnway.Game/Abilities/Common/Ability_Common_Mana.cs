/*
 * Heals each ally within one cell of the owner by the same configured amount. The target plays no
 * part, and OnAbilityEffect runs even when no ally is near.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals the allies around the owner.</summary>
public sealed class Ability_Common_Mana(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string HealEffect = "Effect_Recover";

    private readonly int healing = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var ally in originUnit.AlliesInSquare(1))
        {
            ally.UnitCure(healing);
            Effects.Play(HealEffect, 1.5f, ally.Position);
        }
    }
}
