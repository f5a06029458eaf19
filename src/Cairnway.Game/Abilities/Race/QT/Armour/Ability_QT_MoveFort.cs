namespace Cairnway.Game.Abilities;

/// <summary>Moves farther and has more armour, less one for each cell it has just moved.</summary>
public sealed class Ability_QT_MoveFort : AbilityBase
{
    private readonly int armor;

    public Ability_QT_MoveFort(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        armor = config.Int(1);
        Adjust(AttributeType.MOVEPOINT, config.Int(0));
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        SetBonus(armor);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => SetBonus(level - originUnit.CalcuMoveDistance());

    // level is the bonus as it stands, so every move of a turn is given back, and a second start of turn adds nothing.
    private void SetBonus(int bonus)
    {
        Adjust(AttributeType.ARMOR, bonus - level);
        level = bonus;
    }
}
