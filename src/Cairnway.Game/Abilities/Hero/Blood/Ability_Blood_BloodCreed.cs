namespace Cairnway.Game.Abilities;

/// <summary>Loses health and gains as much maximum health. The loss comes first, and can kill.</summary>
public sealed class Ability_Blood_BloodCreed(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int health = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.HpChange(-health);
        if (originUnit.IsOnMap) Adjust(AttributeType.HEALTH, health);
    }
}
