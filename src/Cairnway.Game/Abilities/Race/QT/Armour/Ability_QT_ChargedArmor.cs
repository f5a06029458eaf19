namespace Cairnway.Game.Abilities;

/// <summary>Gains armour for the rest of the battle.</summary>
public sealed class Ability_QT_ChargedArmor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armor = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, armor);
    }
}
