/*
 * Turns UnitData records into units on the map, moves them between cells, and answers queries by
 * scanning mapUnits. A unit is known in two places, the mapUnits list and its cell's mapUnit, and
 * placing or swapping has to keep the record's coordinates in line with the cell. UpdateMapUnit
 * spawns through SpawnNewMapUnit, which also hands out extras by side. The list queries narrow one
 * another from faction to actionable to controllable, and return new lists, so a caller may change
 * mapUnits while walking a result.
 */
namespace Cairnway.Game.Battle;

// Placing, swapping and finding units.
public sealed partial class RegionMap
{
    private const int BeastmasterAbilities = 2;

    /// <summary>Puts a record's unit on its committed cell, in place of whoever stands there; null off the map.</summary>
    public MapUnit? UpdateMapUnit(UnitData army)
    {
        if (MapUtils.GetMapGridByCorrd(army.coordX, army.coordY) is not { } grid) return null;
        if (grid.mapUnit is { } standing)
        {
            // The same dataID means the record describes the unit already here, so that object is
            // refreshed and kept; any other occupant is removed before the newcomer is spawned and
            // bound.
            if (standing.unitData.dataID == army.dataID)
            {
                standing.UpdateObject(army);
                return standing;
            }
            standing.RemoveSelf();
        }
        var unit = SpawnNewMapUnit(army);
        grid.BindMapObject(unit);
        return unit;
    }

    /// <summary>
    /// Binds no cell itself: UpdateMapUnit does so with the result, and another caller has to see
    /// to it too.
    /// </summary>
    public MapUnit SpawnNewMapUnit(UnitData data)
    {
        var unit = new MapUnit(data, MapUtils.GetWorldPosByCorrd(data.coordX, data.coordY, atBottom: true), unitParent);
        unit.SpawnObject();
        // Listed before the extras are added, so a lookup made while an ability or buff is being
        // added already finds the unit.
        mapUnits.Add(unit);
        if (unit.IsMonster) BattleControl.Current.NoteMonsterFielded(data);
        if (unit.IsPlayer) AddPlayerExtras(unit);
        else AddMonsterExtras(unit);
        return unit;
    }

    /// <summary>Exchanges the units of two cells, either of which may be empty, and commits them there.</summary>
    public void SwapMapUnitFor2Grid(MapGrid oriGrid, MapGrid tarGrid)
    {
        // Both are read up front because lifting empties the cells. If one is null, the other
        // simply moves across.
        var (first, second) = (oriGrid.mapUnit, tarGrid.mapUnit);
        if (oriGrid == tarGrid)
        {
            first?.ResetPosition();
            return;
        }
        if (second is not null) Lift(second, tarGrid, oriGrid);
        // RemoveMapObject acts on the cell, not on a given unit, so first is lifted only while
        // oriGrid still holds it.
        if (first is not null && oriGrid.mapUnit == first) Lift(first, oriGrid, tarGrid);

        // Both stand before either cell answers: what the first cell sets off may summon or push somebody onto a free one.
        if (second is not null) oriGrid.BindMapObject(second);
        if (first is not null) tarGrid.BindMapObject(first);
        if (second is not null) oriGrid.BindUnitTurnOver();
        // The first cell's answer may have moved or removed this unit, so its own cell answers
        // only if it still stands there.
        if (first is not null && tarGrid.mapUnit == first) tarGrid.BindUnitTurnOver();
        Log.Info("Swap 2 Grid!");

        static void Lift(MapUnit unit, MapGrid from, MapGrid to)
        {
            (unit.unitData.coordX, unit.unitData.coordY) = (to.coordX, to.coordY);
            // The record is changed before this call, so the unit updates from its new cell:
            // swapping (2, 3) with (5, 1) gives the unit from (2, 3) the coordinates (5, 1).
            unit.UpdateObject(unit.unitData);
            from.RemoveMapObject();
        }
    }

    public MapUnit? GetMapUnitByID(ulong dataID)
    {
        foreach (var unit in mapUnits)
        {
            if (unit.unitData.dataID == dataID) return unit;
        }
        return null;
    }

    /// <summary>
    /// Units may share a configID; the first in list order is returned, or null if none matches.
    /// </summary>
    public MapUnit? GetMapUnitByConfigId(long configId) => mapUnits.Find(unit => unit.unitData.configID == configId);

    public List<MapUnit> GetHeroList() => mapUnits.FindAll(unit => unit.unitData.unitType == UnitType.HERO);

    public List<MapUnit> GetFactionUnitList(FactionTag faction) => mapUnits.FindAll(unit => unit.unitData.factionTag == faction);

    public List<MapUnit> GetTeamUnitList(int teamTag, FactionTag faction) =>
        GetFactionUnitList(faction).FindAll(unit => unit.unitData.teamTag == teamTag);

    public List<MapUnit> GetFactionActionableUnitList(FactionTag faction) =>
        GetFactionUnitList(faction).FindAll(unit => unit.unitData.actionable);

    /// <summary>
    /// A stunned unit can still count as actionable; it drops out only here.
    /// </summary>
    public List<MapUnit> GetFactionControllableUnitList(FactionTag faction) =>
        GetFactionActionableUnitList(faction).FindAll(unit => unit.unitData.controllable && !unit.Has(BuffEffectType.STUNS));

    /// <summary>Gives every unit of a side its ready look again.</summary>
    public void ResetFactionMat(FactionTag faction)
    {
        foreach (var unit in GetFactionUnitList(faction)) unit.logicControl.SetStatusActionable();
    }

    private static void AddPlayerExtras(MapUnit unit)
    {
        if (unit.unitData.unitType != UnitType.SUMMON_ETERNAL) return;
        if (!UserDataManager.Instance.CheckWonderFunc(WonderFunction.Beastmaster)) return;
        foreach (var ability in UserDataManager.Tuning.randomAbility.GetRandomValue(BeastmasterAbilities) ?? [])
            unit.AddAbility(ability);
    }

    /// <summary>
    /// The branches exclude one another: the default mode ignores testMode and endless data, and
    /// testMode outside it hides endless data. An id of 0 means there is nothing to add.
    /// </summary>
    private static void AddMonsterExtras(MapUnit unit)
    {
        var battle = BattleControl.Current;
        var run = UserDataManager.Run;
        if (battle.gameMode == BattleControl.GameMode.DEFAULT)
        {
            var isRankAndFile = unit.unitData is { isBoss: false, unitType: UnitType.NPC };
            // An ordinary NPC gets the battle's ability from difficulty 1 upwards; at 0 it gets
            // none, and bosses and other unit types never get it here.
            if (isRankAndFile && run.difficulty > 0 && battle.randomAbility != 0) unit.AddAbility(battle.randomAbility);
        }
        else if (GameSettings.testMode)
        {
            if (battle.randomBuff != 0) unit.AddBuffItem(battle.randomBuff);
        }
        else if (run.endlessData is { } endless)
        {
            if (endless.buff != 0) unit.AddBuffItem(endless.buff);
            foreach (var ability in endless.extraAbilities ?? []) unit.AddAbility(ability);
        }
    }
}
