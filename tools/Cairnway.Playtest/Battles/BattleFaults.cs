namespace Cairnway.Playtest;

/// <summary>What must be true of a battle whenever it waits for the player, and of the game once the battle is gone.</summary>
public static class BattleFaults
{
    public static void CheckAtRest()
    {
        var turns = TurnManager.Current;
        Require(turns.waitingForPlayAni == 0, $"The turn loop is held {turns.waitingForPlayAni} times at rest.");
        Require(!turns.IsActionRunning, "The action queue is running with the input unshielded.");
        Require(!AIManager.Current.isAIActionRun, "The AI is still acting with the input unshielded.");
        CheckField();
    }

    /// <summary>What must hold between any two actions, whoever makes them.</summary>
    public static void CheckField()
    {
        var map = RegionMap.Current;
        foreach (var unit in map.mapUnits)
        {
            Require(unit.IsOnMap, $"{unit} is dead or removed, but still listed.");
            Require(unit.CurrentGrid.mapUnit == unit, $"{unit} is not on its cell.");
            Require(unit.unitData.curHealth > 0, $"{unit} lives with {unit.unitData.curHealth} health, of {unit.unitData.lastHealth}, "
                + $"holding {string.Join(", ", unit.abilities.Select(ability => ability.abilityConfig.configID))}; "
                + $"buffs {string.Join(", ", unit.buffList.Select(buff => buff.buffConfig.configID))}.");
        }

        foreach (var cell in map.gridsList.Values)
        {
            if (cell.mapUnit is { } unit) Require(unit.IsOnMap && unit.CurrentGrid == cell, $"The cell {cell} holds {unit}.");
            foreach (var element in cell.elements)
                Require(map.mapElements.Contains(element) && element.Grid == cell,
                    $"The cell {cell} holds a stray {element.config.Name}.");
        }

        if (LoanAudit.Overdue().FirstOrDefault() is { } overdue) throw new PlaytestFault(overdue);
    }

    /// <summary>Checks the field if the AI is pausing between two of its units.</summary>
    public static void CheckBetweenActions()
    {
        if (AIManager.Current is { isAIActionRun: true, curAIUnit: null } && BattleControl.Current.IsPlaying
            && TurnManager.Current is { waitingForPlayAni: 0, IsActionRunning: false, currBattleRecord: null })
            CheckField();
    }

    /// <summary>Compares the game after a battle with how it was before: see <see cref="Footprint.Take"/>.</summary>
    public static void CheckNothingLeft(Footprint before)
    {
        Require(BattleControl.instance is null && TurnManager.instance is null && PlotManager.instance is null
            && RegionMap.instance is null && !AIManager.Exists, "A part of the battle outlived it.");
        var after = Footprint.Take();
        Require(after == before, $"The battle left something behind: {before} became {after}.");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds) throw new PlaytestFault(fault);
    }
}
