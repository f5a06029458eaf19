/*
 * Lets a unit strike a map element, such as a bomb, instead of another unit. AttackToElement
 * either walks into range or queues AttackElement as a turn action, and AttackComplete ends that
 * action. AttackElement swings, asks PlanKick where a kicked bomb goes, moves it there and only
 * then tells the element that it was struck.
 */
namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    private const string BombKicker = "Ability_Beltway_Bomb";
    private const string BombThrower = "Ability_Beltway_BombThrower";
    private const int KickLength = 4;
    private const int ThrowLength = 24;
    private const float KickSecondsPerCell = 0.1f;

    /// <summary>Strikes a map element that is in range, or else only walks into range. A preview never strikes.</summary>
    public void AttackToElement(MapElement targetElement, bool prevAtk)
    {
        if (!CanReach(targetElement.coord))
        {
            DoMove(RouteIntoRangeOf(targetElement.coord), null);
        }
        else if (!prevAtk)
        {
            var turns = TurnManager.Current;
            // An exchange without a defender replaces the previous current one. It is not opened,
            // so no opening events fire.
            turns.currBattleRecord = new BattleRecord(this, null);
            turns.actionList.Enqueue(AttackElement(targetElement));
            turns.StartAction(AttackComplete);
        }
    }

    public IEnumerator<Wait> AttackElement(MapElement targetElement)
    {
        BattleLog.Headline(Banner.Attack);
        AtkLog();
        yield return Wait.Seconds(logicControl.AttackToGrid(targetElement.Grid.FootPos));

        // Kept from before the move, because the slide time is measured from here.
        var start = targetElement.Grid;
        bool kicks =
            targetElement.ability is Ability_E_Bomb && CheckAbilityExist(BombKicker) && start.DistanceTo(CurrentGrid) == 1;
        var (destination, struck) = kicks ? PlanKick(start) : (start, true);
        if (destination != start)
        {
            targetElement.MoveToNewGrid(destination.coordX, destination.coordY);
            yield return Wait.Seconds(KickSecondsPerCell * start.DistanceTo(destination));
        }
        if (struck) targetElement.AfterBeAttacked(this);
    }

    /// <summary>A kicked bomb goes off where something stops it; one that slides its full length stays whole.</summary>
    private (MapGrid Destination, bool Explodes) PlanKick(MapGrid bomb)
    {
        // For a unit at (3,4) and a bomb at (4,4) this is (1,0), straight away from the kicker.
        var direction = bomb.Coord - Coord;
        if (CheckAbilityExist(BombThrower) && bomb.Ray(direction, ThrowLength).Find(CheckIsEnmeyGrid) is { } enemy)
        {
            return (enemy, true);
        }
        // With two free cells ahead the bomb stops on the second and goes off, as 2 < 4. With none
        // it goes off where it lies.
        var slide = bomb.Ray(direction, KickLength).TakeWhile(grid => grid.CheckArrivable()).ToList();
        return (slide.LastOrDefault(bomb), slide.Count < KickLength);
    }
}
