namespace Cairnway.Game.Abilities;

/// <summary>Makes one lasting copy of itself. Neither can do so again.</summary>
public sealed class Ability_Golem_Copy : AbilityBase
{
    public Ability_Golem_Copy(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        ResetCoolDown();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        SummonUnit(Stats.configID, originUnit.CurrentGrid.NearestFree(), isInherit: true)?.RemoveAbility(abilityConfig.configID);
        originUnit.RemoveAbility(abilityConfig.configID);
    }
}
