namespace Cairnway.Game.Abilities;

/// <summary>Takes the actions of those who were left out of the party.</summary>
public sealed class Ability_JY_ShadowStrategy(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly bool onePerSlot = config.Int(0) != 0;
    private int times;

    // One extra action at the end of each action: extra actions do not pile up, so granting them all at once would
    // give only one.
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (times <= 0) return;
        OnAbilityEffect();
        times--;
        ActionAgain(originUnit);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (Battle.EmptySlots > 0) times = onePerSlot ? Battle.EmptySlots : 1;
    }
}
