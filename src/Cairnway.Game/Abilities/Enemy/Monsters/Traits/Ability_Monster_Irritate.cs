/*
 * Each trigger adds the configured attack to the owner; repeated triggers stack, and nothing here
 * undoes the gain.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains attack whenever it is provoked.</summary>
public sealed class Ability_Monster_Irritate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }
}
