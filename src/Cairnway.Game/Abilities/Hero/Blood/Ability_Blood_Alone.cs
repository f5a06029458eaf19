/*
 * Multiplies three configured amounts by the battle's count of empty slots and passes them to
 * Adjust on each trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Grows stronger for every hero fewer than the stage would allow.</summary>
public sealed class Ability_Blood_Alone(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int health = config.Int(0);
    private readonly int attack = config.Int(1);
    private readonly int armor = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int slots = Battle.EmptySlots;
        // With 2 empty slots and a configured health of 5, health is adjusted by 10; no empty
        // slots means no effect.
        if (slots == 0) return;
        OnAbilityEffect();
        Adjust(AttributeType.HEALTH, slots * health);
        Adjust(AttributeType.ATTACK, slots * attack);
        Adjust(AttributeType.ARMOR, slots * armor);
    }
}
