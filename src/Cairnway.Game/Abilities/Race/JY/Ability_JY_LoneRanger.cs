namespace Cairnway.Game.Abilities;

/// <summary>Gains health and attack for each place left empty in the party.</summary>
public sealed class Ability_JY_LoneRanger(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float healthPerSlot = config.Float(0);
    private readonly int attackPerSlot = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Battle.EmptySlots == 0) return;
        OnAbilityEffect();
        level = Battle.EmptySlots;
        Adjust(AttributeType.HEALTH_PERCENT, healthPerSlot * level);
        Adjust(AttributeType.ATTACK, attackPerSlot * level);
    }
}
