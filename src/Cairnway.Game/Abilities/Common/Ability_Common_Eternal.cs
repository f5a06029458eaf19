namespace Cairnway.Game.Abilities;

/// <summary>Strikes the owner's death from the record, so that the run does not lose it.</summary>
public sealed class Ability_Common_Eternal(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Battle.RemoveUnitDeath(Stats);
    }
}
