namespace Cairnway.Game.Abilities;

/// <summary>Strikes harder by the target's stacks of a buff, and adds two with every strike.</summary>
public sealed class Ability_Boss15_ShatterPower(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long shatter = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        if (target?.TryGetBuffByID(shatter) is { } stacks) Grant(AttributeType.FIXEDADDITION, stacks.count);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (HasGranted) OnAbilityEffect();
        TakeBack();
        target?.AddBuffItem(shatter);
        target?.AddBuffItem(shatter);
    }
}
