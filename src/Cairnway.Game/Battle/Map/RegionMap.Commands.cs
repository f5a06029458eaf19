/*
 * Ends a unit's action, moves the selection on, and paints or clears the cells the enemies can
 * strike. HandleKeys is polled from OnUpdate and maps Space and Tab to the first two. The view is
 * a press and release pair: OnClickBtnWatch takes an input block and OnBtnWatchUp gives it back.
 * The held block doubles as the flag behind inAlt, and warningList remembers which cells to
 * repaint on release.
 */
namespace Cairnway.Game.Battle;

// The player's commands that are not aimed at a cell: wait, next unit, and the view of the enemies' reach.
public sealed partial class RegionMap
{
    private const string StandSound = "event:/Sound/Scene_Battle/Action_Stand";

    private readonly List<MapGrid> warningList = [];
    private IDisposable? watchBlock;

    /// <summary>The enemies' reach is being shown.</summary>
    public bool inAlt => watchBlock is not null;

    private static bool IsShielded => UIManager.Current.shieldCount > 0;

    private static bool IsPlayersTurn => TurnManager.Current.GetTurnPhase() == TurnPhase.SELFACTION;

    /// <summary>Ends the selected unit's action where it stands.</summary>
    public void OnClickCompleteUnitTurn()
    {
        var input = mapInteractionLayer;
        if (input.curSelectedUnit is not { } unit) return;
        AudioUtils.PlayOneShot(StandSound);
        unit.SetTurnOver();
        if (input.curTargetUnit is not null) input.UnSelectedTargetUnit();
        input.UnSelectedUnit(true);
    }

    public void SelectNextUnit()
    {
        var ready = GetFactionActionableUnitList(FactionTag.PLAYER);
        if (ready.Count == 0) return;
        // FindIndex gives -1 when the selected unit is not among the ready ones, so the step lands
        // on index 0. With three ready, index 2 wraps to 0.
        var current = ready.FindIndex(unit => unit == mapInteractionLayer.curSelectedUnit);
        mapInteractionLayer.OnClickMapGridLeftBtn(ready[(current + 1) % ready.Count].CurrentGrid);
    }

    public void OnClickBtnWatch()
    {
        // A second press must stop here, or it would overwrite watchBlock and leave the first
        // block undisposed.
        if (inAlt || IsShielded || mapInteractionLayer.status != MapInteractionLayer.InteractionStatus.Default) return;
        if (!IsPlayersTurn && BattleControl.Current.gamePhase != BattleControl.GamePhase.UNITDEPLOYMENT) return;
        watchBlock = BattleControl.Current.BlockInput("");
        ShowEnemyAttackRange();
    }

    public void OnBtnWatchUp()
    {
        if (watchBlock is null) return;
        watchBlock.Dispose();
        watchBlock = null;
        ShowGridReset();
    }

    public void ShowEnemyAttackRange()
    {
        warningList.Clear();
        // Reaches overlap, so without Distinct a shared cell would be painted and reset once per
        // enemy.
        warningList.AddRange(
            GetFactionUnitList(FactionTag.MONSTER).SelectMany(unit => MapUtils.GetShownRanges(unit).Attack).Distinct());
        foreach (var grid in warningList) grid.UpdateGridState(MapGrid.GridTileState.ATTACKFLAG);
    }

    public void ShowGridReset()
    {
        foreach (var grid in warningList) grid.UpdateGridState(MapGrid.GridTileState.NORMAL);
        warningList.Clear();
    }

    /// <summary>
    /// Gaining or losing focus ends the view alike; OnBtnWatchUp does nothing when no block is
    /// held.
    /// </summary>
    protected override void OnFocus(bool focused) => OnBtnWatchUp();

    private void HandleKeys()
    {
        var battle = BattleControl.Current;
        if (!battle.IsPlaying || !IsPlayersTurn || IsShielded || !battle.battleUI.IsOnTop) return;
        if (mapCamera.dragUnit is not null) return;
        // Space is consumed only when a unit is under command, and one frame runs at most one
        // command.
        if (mapInteractionLayer.CommandedUnit is not null && Keyboard.Consume(Key.Space)) OnClickCompleteUnitTurn();
        else if (Keyboard.Consume(Key.Tab)) SelectNextUnit();
    }
}
