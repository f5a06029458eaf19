namespace Cairnway.Game.Abilities;

/// <summary>Gains attack for good and gets some health back.</summary>
public sealed class Ability_Blood_GrowUp(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);
    private readonly int health = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
        originUnit.HpChange(health);
    }
}
