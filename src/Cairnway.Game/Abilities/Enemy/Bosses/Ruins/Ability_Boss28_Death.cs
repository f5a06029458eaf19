namespace Cairnway.Game.Abilities;

/// <summary>Stacks a mark on its target, and kills it outright when the stack is full.</summary>
public sealed class Ability_Boss28_Death(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string DeathEffect = "Effect_Death";

    private readonly long mark = config.Long(0);
    private readonly int fatalStacks = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target?.AddBuffItem(mark) is not { } stacks || stacks.count < fatalStacks) return;
        OnAbilityEffect(target);
        Effects.Play(DeathEffect, 2, target.CurrentGrid.FootPos);
        target.UnitDeath(true);
    }
}
