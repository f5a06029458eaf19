namespace Cairnway.Game.Abilities;

/// <summary>Cannot be killed from full health by a single blow.</summary>
public sealed class Ability_Monster_Shrink : AbilityBase
{
    public Ability_Monster_Shrink(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        isActive = true;

    public override void OnAbilityTrigger(MapUnit? target) => isActive = Stats.MissingHealth == 0;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        originUnit.HpChange(1);
        OnAbilityEffect();
    }
}
