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
            // Each is called up once: one with nowhere to stand is lost, neither among the fallen nor back on the board.
            Battle.RemoveUnitDeath(dead);
            var risen = UnitData.CreateNpcUnit(dead.configID);
            if (MapUtils.FindEmptyGridByCorrd(dead.coordX, dead.coordY) is { } site) Place(risen, site);
        }
    }
}
