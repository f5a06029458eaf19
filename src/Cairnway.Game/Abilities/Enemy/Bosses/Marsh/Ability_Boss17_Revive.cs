namespace Cairnway.Game.Abilities;

/// <summary>Brings back every fallen unit of its own name and side, at full health and near where it fell.</summary>
public sealed class Ability_Boss17_Revive(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A hero has no row to be made anew from, whatever its name. One raised from the dead to fight for the other side
        // must not bring back the fellows that it was killed beside, as enemies of the side that raised it.
        var fallen = Battle.deadUnits.FindAll(dead => dead.unitName == Stats.unitName && dead.factionTag == Stats.factionTag
            && dead.unitType != UnitType.HERO);
        if (fallen.Count == 0) return;
        OnAbilityEffect();
        foreach (var dead in fallen)
        {
            // One with nowhere to stand stays among the fallen, neither lost nor back, and may rise another time.
            if (MapUtils.FindEmptyGridByCorrd(dead.coordX, dead.coordY) is not { } site) continue;
            Battle.RemoveUnitDeath(dead);
            Place(UnitData.CreateNpcUnit(dead.configID), site);
        }
    }
}
