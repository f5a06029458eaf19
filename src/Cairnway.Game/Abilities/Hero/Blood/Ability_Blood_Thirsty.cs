namespace Cairnway.Game.Abilities;

/// <summary>Heals a share of its missing health and gains maximum health.</summary>
public sealed class Ability_Blood_Thirsty(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly int health = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.UnitCure(Maths.RoundToInt(share * Stats.MissingHealth));
        Adjust(AttributeType.HEALTH, health);
    }
}
