namespace Cairnway.Game.Abilities;

/// <summary>Turns a reflection of the target against it for one action, at full strength.</summary>
public sealed class Ability_Monster_HeartReflection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        SummonLikeness(target, lifeCycle: 1);
    }
}
