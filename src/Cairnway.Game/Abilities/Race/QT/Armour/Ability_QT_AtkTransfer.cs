namespace Cairnway.Game.Abilities;

/// <summary>Trades armour for attack, even armour that it does not have.</summary>
public sealed class Ability_QT_AtkTransfer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armorGiven = config.Int(0);
    private readonly int attackGained = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, -armorGiven);
        Adjust(AttributeType.ATTACK, attackGained);
    }
}
