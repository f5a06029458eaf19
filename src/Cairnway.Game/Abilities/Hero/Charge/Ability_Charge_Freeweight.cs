namespace Cairnway.Game.Abilities;

/// <summary>Starts the battle slow, and gathers pace in each of the first turns.</summary>
public sealed class Ability_Charge_Freeweight : AbilityBase
{
    private readonly int lastTurn;

    public Ability_Charge_Freeweight(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        Adjust(AttributeType.MOVEPOINT, -config.Int(0));
        lastTurn = config.Int(1);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Turns.currentTurn > lastTurn) return;
        OnAbilityEffect();
        Adjust(AttributeType.MOVEPOINT, 1);
    }
}
