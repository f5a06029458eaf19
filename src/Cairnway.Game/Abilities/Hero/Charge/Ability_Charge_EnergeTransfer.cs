namespace Cairnway.Game.Abilities;

/// <summary>Every strike that chips the owner's armour raises its attack.</summary>
public sealed class Ability_Charge_EnergeTransfer : AbilityBase
{
    private readonly int attack;

    public Ability_Charge_EnergeTransfer(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        attack = config.Int(0);
        Mechanic<Ability_Base_Armor>()?.AddEvents(AddAttack);
    }

    private void AddAttack()
    {
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }
}
