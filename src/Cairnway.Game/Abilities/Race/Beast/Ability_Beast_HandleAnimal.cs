namespace Cairnway.Game.Abilities;

/// <summary>
/// Captures the target for the run. Heroes have no row to be kept as, passing summons do not last, and the arts of a boss
/// are aimed at the party whoever commands it.
/// </summary>
public sealed class Ability_Beast_HandleAnimal(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { unitData: { configID: not 0, unitType: not UnitType.SUMMON_TEMP, isBoss: false } captive }) return;
        Battle.subdueMonsters.Add(captive.configID);
        OnAbilityEffect();
    }
}
