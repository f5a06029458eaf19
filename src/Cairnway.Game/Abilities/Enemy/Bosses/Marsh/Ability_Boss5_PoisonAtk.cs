namespace Cairnway.Game.Abilities;

/// <summary>Each strike adds two stacks of poison and then deals damage equal to the stacks.</summary>
public sealed class Ability_Boss5_PoisonAtk(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long poison = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        target.AddBuffItem(poison);
        if (target.AddBuffItem(poison) is { } stacks) target.SufferDamage(stacks.count);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);
}
