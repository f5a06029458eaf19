namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, pays health to put a buff on a target that it meets face to face.</summary>
public sealed class Ability_Blood_DoubleDash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly long buff = config.Long(1);
    private bool spent;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!spent && target is not null && originUnit.IsInFrontOf(target)) isActive = spent = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || !originUnit.CanPayBlood || LandedStrike is null) return;
        isActive = false;
        originUnit.PayBlood(price);
        target?.AddBuffItem(buff);
    }
}
