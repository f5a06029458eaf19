/*
 * Carries out a single stage event, from its effect on units to its last speech bubble.
 * CheckPlotEvent is run from the event queue: it applies the effect to the units that the target
 * names, then starts CheckDialogue. An ambush is a routine of its own, which places its units over
 * several waits and only then starts the same dialogue. Both ways finish in CompletePlot, which
 * starts the next queued event, so a new kind of event must get there too or the sequence never
 * ends.
 */
namespace Cairnway.Game.Battle;

// What each kind of stage event does, and the dialogue that follows it.
public sealed partial class PlotManager
{
    private const float FadeSeconds = 0.5f;
    private const float SecondsToRead = 2f;

    public void CheckPlotEvent(StageEventConfig plot)
    {
        // Here the target lists the units to create, not units already on the map, and Ambush
        // starts the dialogue itself, hence the early return.
        if (plot.eventType == BattleEventType.AMBUSH)
        {
            Run(Ambush(plot));
            return;
        }

        if (EffectOf(plot) is { } affect)
        {
            foreach (var id in GameBasicUtils.StringToLongArray(plot.target, ','))
            {
                if (Map.GetMapUnitByConfigId(id) is { } unit) affect(unit);
            }
        }
        else
        {
            Log.Error($"the type {plot.eventType} is not Support ！");
        }

        // Reached for an unsupported type as well, so that the queue still moves on.
        Run(CheckDialogue(plot.eventText, CompletePlot));
    }

    private static Action<MapUnit>? EffectOf(StageEventConfig plot) => plot.eventType switch
    {
        BattleEventType.ADDBUFF => unit => unit.AddBuffItem(long.Parse(plot.result)),
        BattleEventType.REMOVEBUFF => unit => unit.RemoveBuffItem(long.Parse(plot.result)),
        BattleEventType.AICHANGE => unit => ChangeAI(unit, plot.result.Split('_')),
        BattleEventType.HPCHANGE => unit => SetHealthShare(unit, GameBasicUtils.ParseFloat(plot.result)),
        BattleEventType.ADDABILITY => unit => unit.AddAbility(long.Parse(plot.result)),
        BattleEventType.REMOVEABILITY => unit => unit.RemoveAbility(long.Parse(plot.result)),
        BattleEventType.MOVETOAREA => unit => MoveTo(unit, GameBasicUtils.StringToGridPoint(plot.result, ',')),
        BattleEventType.REMOVEUNIT => unit => unit.FadeAway(FadeSeconds),
        _ => null,
    };

    /// <summary>
    /// A result of "2_5;7" sets mode 2 with the parameters "5" and "7"; a plain "2" leaves the old
    /// parameters in place. The strategy is updated last, once both are set.
    /// </summary>
    private static void ChangeAI(MapUnit unit, string[] modeAndParameters)
    {
        unit.unitData.AImode = (AIMode)int.Parse(modeAndParameters[0]);
        if (modeAndParameters.Length > 1) unit.unitData.AIParameter = modeAndParameters[1].Split(';');
        unit.UpdateaAIStrategy();
    }

    private static void SetHealthShare(MapUnit unit, float share)
    {
        // The share is of lastHealth, rounded up. With a share of 0.5 and a lastHealth of 75 the
        // goal is 38: a unit at 60 is hurt for 22, one at 30 is cured of 8.
        var change = Maths.CeilToInt(share * unit.unitData.lastHealth) - unit.unitData.curHealth;
        if (change > 0) unit.UnitCure(change);
        else unit.UnitHurt(-change, AttackResult.Default);
    }

    private static void MoveTo(MapUnit unit, Coord point)
    {
        if (MapUtils.GetMapGridByCorrd(point) is not { } wanted) return;

        // If the wanted cell is taken and no empty one is found, the unit stays where it is and
        // only fades in.
        if ((wanted.CheckArrivable() ? wanted : MapUtils.FindEmptyGridByCorrd(point.X, point.Y)) is { } cell)
            unit.SetToOtherGrid(cell, refreshData: true);
        FadeIn(unit);
    }

    private static void FadeIn(MapUnit unit) => unit.logicControl.ShowAlphaAni(0, FadeSeconds, useFrom: true, Ease.OutQuad);

    private static void SpawnAmbusher(UnitData data, MapGrid cell)
    {
        (data.coordX, data.coordY) = cell.Coord;
        if (Map.UpdateMapUnit(data) is not { } unit) return;

        FadeIn(unit);
        Map.mapCamera.FocusOnStory(cell.WorldPos);
        var phase = TurnManager.Current.GetTurnPhase();
        // A monster that appears in the player's phase can still act in the enemy phase that
        // follows. Units that appear later than that wait until InitNewTurn makes them actionable.
        data.actionable =
            phase == TurnPhase.TURNSTART || (phase == TurnPhase.SELFACTION && data.factionTag == FactionTag.MONSTER);
        if (data.actionable) unit.logicControl.SetStatusActionable();
        else unit.logicControl.SetStatusTurnOver();
    }

    /// <summary>Plays "unit,text|unit,text" as speech bubbles; lines of units that are not on the map are skipped.</summary>
    private static IEnumerator<Wait> CheckDialogue(string dialogue, Action completion)
    {
        // Without dialogue no shield is raised and the completion runs straight away. Otherwise
        // the shield stays up until the completion has returned.
        using var block = dialogue.Length > 0 ? BattleControl.Current.BlockInput("剧情") : null;
        foreach (var line in dialogue.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var ids = GameBasicUtils.StringToLongArray(line, ',');
            if (Map.GetMapUnitByConfigId(ids[0]) is not { } speaker) continue;

            var text = Lang.Text(ids[1]);
            Map.mapCamera.FocusOnStory(speaker.CurrentGrid.WorldPos, () =>
            {
                // The speaker may have left the map by the time the camera arrives.
                if (speaker.IsOnMap) speaker.unitInfo.TryShowDialog(text);
            });
            yield return Wait.Seconds(text.Length * CharacterDialog.SecondsPerLetter + SecondsToRead);
        }

        // The camera stays on the last speaker: the player looks back at the field as after any other move of it.
        completion();
    }

    private IEnumerator<Wait> Ambush(StageEventConfig plot)
    {
        // This block closes before the dialogue starts, which raises a shield of its own.
        using (BattleControl.Current.BlockInput("刷怪"))
        {
            yield return Wait.Seconds(0.3f);
            foreach (var id in GameBasicUtils.StringToLongArray(plot.target, ','))
            {
                var data = UnitData.CreateNpcUnit(id);
                if (MapUtils.GetMapGridByCorrd(data.coordX, data.coordY) is not { } wanted)
                {
                    // A configured cell outside the map ends the whole ambush: the ids after it
                    // are not placed, but the dialogue still plays.
                    yield return Wait.Seconds(0.3f);
                    break;
                }

                if ((wanted.CheckIsEmpty() ? wanted : MapUtils.FindEmptyGridByCorrd(data.coordX, data.coordY)) is { } cell)
                    SpawnAmbusher(data, cell);
                yield return Wait.Seconds(0.5f);
            }
        }

        Run(CheckDialogue(plot.eventText, CompletePlot));
    }
}
