/*
 * Goes over the units in the square of range 1 around the owner and rolls for each one separately.
 */
namespace Cairnway.Game.Abilities;

/// <summary>May hurt each unit around it, friend or foe.</summary>
public sealed class Ability_JY_Trample(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var victim in originUnit.CurrentGrid.Square(1).Units())
        {
            // The owner is skipped before any roll, but its allies are not.
            if (victim != originUnit && Chance(chance)) CauseFixedDamage(victim, damage, absolute: true);
        }
    }
}
