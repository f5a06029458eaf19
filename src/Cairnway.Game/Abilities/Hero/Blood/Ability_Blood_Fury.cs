namespace Cairnway.Game.Abilities;

/// <summary>Stacks up the chance and the force of a critical hit until they are spent.</summary>
public sealed class Ability_Blood_Fury(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);
    private readonly float multiplier = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.CRITCORRECTION, chance);
        Grant(AttributeType.CRITMULTIPLIER, multiplier);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
