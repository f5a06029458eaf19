namespace Cairnway.Game.Abilities;

/// <summary>Stores up attack for the rest of the battle.</summary>
public sealed class Ability_Monster_Accumulate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }
}
