namespace Cairnway.Game.Abilities;

/// <summary>Adds its whole maximum health to its attack for one strike.</summary>
public sealed class Ability_Blood_Desperate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, Stats.lastHealth);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
