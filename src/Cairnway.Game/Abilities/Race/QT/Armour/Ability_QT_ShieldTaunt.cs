namespace Cairnway.Game.Abilities;

/// <summary>Draws the attacks of monsters, and adds armour to meet them with.</summary>
public sealed class Ability_QT_ShieldTaunt : AbilityBase
{
    public Ability_QT_ShieldTaunt(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        unit.AddBuffEffect(BuffEffectType.TAUNT);
        Adjust(AttributeType.ARMOR, 2 * config.Int(0));
    }
}
