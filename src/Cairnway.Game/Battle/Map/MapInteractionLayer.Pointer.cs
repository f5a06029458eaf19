namespace Cairnway.Game.Battle;

// What a click on a cell, and the drag of a unit, mean.
public sealed partial class MapInteractionLayer
{
    private const string AttackSound = "event:/Sound/Scene_Battle/Action_Atk";
    private const string DropSound = "event:/Sound/Scene_Battle/Action_TurnOver";

    /// <summary>A unit owes an extra action and cannot be put back or left for another.</summary>
    private static bool IsTurnLocked => TurnManager.Current.trunLocked;

    public void OnClickMapGridLeftBtn(MapGrid grid)
    {
        CheckCurrSelectedGrid(grid);
        switch (grid.mapUnit?.unitData.factionTag)
        {
            case FactionTag.MONSTER: OnSelectEnemyGrid(grid); break;
            case FactionTag.PLAYER: OnSelectArmyGrid(grid); break;
            default: OnSelectEmptyGrid(grid); break;
        }
        curSelectedGrid = grid;
    }

    public void OnClickMapGridRightBtn(MapGrid grid)
    {
        CheckCurrSelectedGrid(grid);
        if (status == InteractionStatus.Action && !IsTurnLocked)
        {
            if (curTargetUnit is not null) UnSelectedTargetUnit();
            TakeBack();
        }
        curSelectedGrid = grid;
    }

    public void OnSelectArmyGrid(MapGrid grid)
    {
        if (status is not (InteractionStatus.Default or InteractionStatus.Action) || grid.mapUnit is not { } unit) return;
        if (!IsDeploying && curSelectedUnit is not null)
        {
            if (curSelectedUnit == unit || IsTurnLocked) return;
            TakeBack();
        }
        SelectUnit(unit);
    }

    public void OnSelectEnemyGrid(MapGrid grid)
    {
        if (status is not (InteractionStatus.Default or InteractionStatus.Action) || grid.mapUnit is not { } enemy) return;
        if (CommandedUnit is not { } unit)
        {
            SelectUnit(enemy);
        }
        else if (grid.state == MapGrid.GridTileState.NORMAL)
        {
            if (!IsTurnLocked) TakeBack();
        }
        else if (attackGridsList.Contains(grid))
        {
            if (grid == curSelectedGrid) Strike(() => unit.AttackToUnit(enemy));
            else Preview(unit, enemy);
        }
    }

    public void OnSelectEmptyGrid(MapGrid grid)
    {
        if (CommandedUnit is { } unit) Command(unit, grid);
        else if (status == InteractionStatus.Action) UnSelectedUnit(true);
        else if (status == InteractionStatus.Default && grid.elements is [var element, ..])
        {
            Screen.ShowHoverDesc(element.config.Name, element.config.Description);
        }
    }

    public void OnUnitDragStart(MapGrid g) => OnSelectArmyGrid(g);

    /// <summary>
    /// Whether a drag that starts on this unit carries it: only with nothing selected. A drag that starts on the selected
    /// unit, the one that owes an extra action among them, pans the view.
    /// </summary>
    public bool CanCarry(MapUnit unit) =>
        status == InteractionStatus.Default && unit.unitData is { controllable: true, actionable: true };

    public void OnUnitDrag(MapGrid g)
    {
        if (curSelectedUnit is { } unit && g.state == MapGrid.GridTileState.MOVEFLAG && g != unit.CurrentGrid)
        {
            Route.SetPathLine(unit, unit.CurrentGrid, g);
        }
    }

    /// <summary>Drops the dragged unit; <paramref name="dragAngle"/> points back along the last part of the drag.</summary>
    public void OnUnitDragEnd(MapGrid? g, Vector2 dragAngle)
    {
        if (curSelectedUnit is not { } unit) return;
        if (g is { mapUnit: { unitData.factionTag: FactionTag.MONSTER } enemy, state: not MapGrid.GridTileState.NORMAL }
            && FindDropSide(unit, enemy, dragAngle) is { } side)
        {
            unit.SetToOtherGrid(side, false);
            Strike(() => unit.AttackUnit(enemy));
            AudioUtils.PlayOneShot(AttackSound);
        }
        else if (g is { mapUnit: null, state: MapGrid.GridTileState.MOVEFLAG })
        {
            Drop(unit, g);
        }
        else
        {
            TakeBack();
        }
    }

    /// <summary>The cell in striking range that lies most nearly on the side from which the drag came.</summary>
    private static MapGrid? FindDropSide(MapUnit unit, MapUnit enemy, Vector2 dragAngle)
    {
        var target = enemy.CommittedGrid;
        var wanted = MathF.Atan2(dragAngle.Y, dragAngle.X);

        // The difference wraps round, so a drag from due left finds the left side whether it reads as 180 or -180 degrees.
        return MapUtils.GetStrikeGrids(unit, target)
            .Where(grid => grid == unit.CurrentGrid || grid.state == MapGrid.GridTileState.MOVEFLAG)
            .MinBy(grid => MathF.Abs(MathF.IEEERemainder(Bearing(grid) - wanted, MathF.Tau)));

        float Bearing(MapGrid grid) => MathF.Atan2(grid.coordY - target.coordY, grid.coordX - target.coordX);
    }

    private void Preview(MapUnit unit, MapUnit enemy)
    {
        enemy.CurrentGrid.SetGridSelect(MapGrid.SelectTag.ATTACKTAG);
        unit.PrevToAttackUnit(enemy, () => SelectTargetUnit(enemy));
        AudioUtils.PlayOneShot(AttackSound);
    }

    /// <summary>A click on a cell without a unit: strike the element there, walk there, or think better of it.</summary>
    private void Command(MapUnit unit, MapGrid grid)
    {
        if (grid.elements.Find(element => element.health > 0) is { } target && attackGridsList.Contains(grid))
        {
            if (grid == curSelectedGrid)
            {
                Strike(() => unit.AttackToElement(target, false));
                return;
            }
            grid.SetGridSelect(MapGrid.SelectTag.ATTACKTAG);
            unit.AttackToElement(target, true);
        }
        else if (grid.state == MapGrid.GridTileState.MOVEFLAG)
        {
            grid.SetGridSelect(MapGrid.SelectTag.MOVETAG);
            unit.MoveToGrid(grid, null);
        }
        else if (!IsTurnLocked)
        {
            TakeBack();
        }
    }

    private void Strike(Action attack)
    {
        attack();
        curTargetUnit = null;
        UnSelectedUnit(false);
    }

    private void Drop(MapUnit unit, MapGrid grid)
    {
        var from = unit.CurrentGrid;
        unit.SetToOtherGrid(grid, false);
        if (unit.CurrentGrid == unit.CommittedGrid) return;
        if (GameSettings.useDragOver)
        {
            UnSelectedUnit(true);
            unit.SetTurnOver();
        }
        else
        {
            Route.SetPathLine(unit, from, grid);
            Screen.ShowBtnTurnOver();
        }
        AudioUtils.PlayOneShot(DropSound);
    }

    /// <summary>Sends the selected unit back to its committed cell and lets go of it.</summary>
    private void TakeBack()
    {
        if (curSelectedUnit is { IsOnMap: true } unit) unit.ResetToInitialCorrd();
        UnSelectedUnit(true);
    }
}
