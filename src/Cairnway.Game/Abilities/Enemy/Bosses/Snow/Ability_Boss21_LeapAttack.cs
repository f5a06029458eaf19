/*
 * The trigger only chooses prey and landing; the coroutine then moves the unit, plays the fall and
 * deals the damage when the strike animation connects.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Drops out of the sky beside the farthest enemy it can land next to, and strikes it.</summary>
public sealed class Ability_Boss21_LeapAttack(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string LeapBanner = "跳跃攻击";
    private const float LeapHeight = 16;

    /// <summary>
    /// Each landing lies in the prey's own row, one or two cells to either side.
    /// </summary>
    private static readonly Coord[] Landings = [new(-2, 0), new(2, 0), new(-1, 0), new(1, 0)];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var prey in originUnit.EnemiesFarthestFirst())
        {
            // Prey with no free landing is passed over for the next farthest.
            if (MapUtils.GetGrids(Landings.Select(offset => prey.Coord + offset)).Free() is not [var landing, ..]) continue;
            OnAbilityEffect();
            Play(LeapAttack(landing, prey));
            return;
        }
    }

    private IEnumerator<Wait> LeapAttack(MapGrid targetGrid, MapUnit targetUnit)
    {
        // CanStrike comes first, so a unit that cannot strike is not moved.
        if (!originUnit.CanStrike(targetUnit) || !originUnit.TeleportTo(targetGrid, commit: false)) yield break;
        Map.mapCamera.FocusOnAction(targetUnit.Position);
        float untilHit = originUnit.BeginStrike(targetUnit, LeapBanner);
        originUnit.logicControl.SlideFrom(targetGrid.FootPos with { Y = targetUnit.Position.Y + LeapHeight }, 0.7f, Ease.InQuart);
        yield return Wait.Seconds(untilHit);

        // A record already open is kept; the damage call below asks for recording.
        Turns.currBattleRecord ??= new BattleRecord(originUnit, null);
        CauseCalcuDamage(targetUnit, needRecord: true);
        originUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, targetUnit);
        yield return Wait.Seconds(originUnit.RecoveryTime(targetUnit));
    }
}
