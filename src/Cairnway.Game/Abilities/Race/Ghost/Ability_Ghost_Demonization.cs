namespace Cairnway.Game.Abilities;

/// <summary>Trades armour for attack, for the rest of the battle.</summary>
public sealed class Ability_Ghost_Demonization(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int amount = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, amount);
        Adjust(AttributeType.ARMOR, -amount);
    }
}
