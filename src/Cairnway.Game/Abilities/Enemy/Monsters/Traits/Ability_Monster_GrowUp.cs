/*
 * Adds the configured attack on each trigger through Adjust, and nothing here takes it back, so
 * the gains add up.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Grows stronger as the battle goes on.</summary>
public sealed class Ability_Monster_GrowUp(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }
}
