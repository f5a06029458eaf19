namespace Cairnway.Playtest;

// Playing. Each of these starts the battle if need be, and returns when everything is at rest again.
public sealed partial class Board
{
    /// <summary>A chance so far outside 0 to 1 that no bonus brings it back.</summary>
    private const float Certain = 100;

    public bool IsAtRest =>
        BattleControl.instance != Battle
        || (UIManager.Current.shieldCount == 0 && Turns.waitingForPlayAni == 0 && !PlotManager.Current.isPlotProcessing);

    /// <summary>Ends the deployment and plays up to the player's first orders.</summary>
    public void Start()
    {
        if (Battle.gamePhase != BattleControl.GamePhase.UNITDEPLOYMENT) return;
        Battle.battleUI.DeploymentOver();
        Settle();
    }

    public void Settle()
    {
        // Twice, because one routine may hand over to the next across a frame.
        for (var pass = 0; pass < 2; pass++)
        {
            Game.Step();
            Game.RunUntil(() => IsAtRest, "the battle to come to rest", seconds: 600);
        }
    }

    /// <summary>Lets time pass, for what the battle does not wait for.</summary>
    public void Wait(float seconds)
    {
        Game.Wait(seconds);
        Settle();
    }

    public void Do(Action action)
    {
        Start();
        action();
        Settle();
    }

    /// <summary>Walks into range and plays the exchange, whoever's turn it is.</summary>
    public void Strike(MapUnit attacker, MapUnit target) => Act(attacker, () => attacker.AttackToUnit(target));

    /// <summary>A strike whose roll has the given result.</summary>
    public void Strike(MapUnit attacker, MapUnit target, AttackResult roll)
    {
        Start();
        var (striker, struck) = (attacker.unitData, target.unitData);
        var before = (Dodge: struck.missCorrection, Accuracy: striker.accurateCorrection, Crit: striker.critCorrection);
        var forced = (
            Dodge: Chance(roll == AttackResult.Miss),
            Accuracy: Chance(roll != AttackResult.Skew),
            Crit: Chance(roll == AttackResult.Crit));
        (struck.missCorrection, striker.accurateCorrection, striker.critCorrection) = forced;
        Strike(attacker, target);

        // What abilities changed meanwhile stays.
        struck.missCorrection = before.Dodge + MathF.Round(struck.missCorrection - forced.Dodge, 4);
        striker.accurateCorrection = before.Accuracy + MathF.Round(striker.accurateCorrection - forced.Accuracy, 4);
        striker.critCorrection = before.Crit + MathF.Round(striker.critCorrection - forced.Crit, 4);

        static float Chance(bool happens) => happens ? Certain : -Certain;
    }

    public void Strike(MapUnit attacker, MapElement target)
    {
        Act(attacker, () => attacker.AttackToElement(target, true));
        Do(() => attacker.AttackToElement(target, false));
    }

    /// <summary>Walks to a cell and ends the unit's action there.</summary>
    public void Move(MapUnit unit, int x, int y) => Act(unit, () => unit.MoveToGrid(this[x, y], unit.SetTurnOver));

    /// <summary>Walks to a cell and leaves the action open.</summary>
    public void Walk(MapUnit unit, int x, int y) => Act(unit, () => unit.MoveToGrid(this[x, y], null));

    /// <summary>Ends the unit's action where it stands.</summary>
    public void Pass(MapUnit unit) => Act(unit, unit.SetTurnOver);

    /// <summary>Lets the AI play this one unit now.</summary>
    public void Think(MapUnit unit) => Act(unit, () => AIManager.Current.InsertAITurn(unit));

    /// <summary>Deals damage without an attacker.</summary>
    public void Hurt(MapUnit unit, int damage) => Do(() => unit.SufferDamage(damage));

    public void Kill(MapUnit unit) => Do(() => unit.HpChange(-unit.Hp));

    /// <summary>Starts the battle if need be, and lets this player phase end by itself, as it does in the game.</summary>
    public void LetTurnRun()
    {
        Start();
        turnLogic.IsHeld = false;
    }

    /// <summary>Finishes the player's units, plays the enemy phase and returns in the player's next.</summary>
    public void EndTurn(int times = 1)
    {
        Start();
        for (var i = 0; i < times && !Battle.IsOver; i++)
        {
            var turn = Turn;
            turnLogic.IsHeld = false;

            // A unit may answer the end of its action with another.
            for (var tries = 0; Turn == turn && !Battle.IsOver; tries++)
            {
                if (tries == 10) throw Game.Fault($"Turn {turn} does not end.");
                Do(Battle.battleUI.OnClickBtnSkip);
            }
        }
    }

    /// <summary>Clicks a cell with the pointer.</summary>
    public void Click(int x, int y) => Do(() => Game.Hand.ClickWorld(BringIntoView(this[x, y].WorldPos)));

    /// <summary>Drags from one cell to another with the pointer.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY) => Do(() =>
    {
        var (from, to) = (this[fromX, fromY].WorldPos, this[toX, toY].WorldPos);
        BringIntoView((from + to) / 2);
        Game.Hand.Drag(Game.Hand.ScreenPoint(from), Game.Hand.ScreenPoint(to));
    });

    private Vector2 BringIntoView(Vector2 point)
    {
        // Past the camera's limits if need be, so that no panel covers the point.
        Map.mapCamera.centerPostion = point;
        Game.Step();
        return point;
    }

    private void Act(MapUnit unit, Action action) => Do(() =>
    {
        if (!unit.IsOnMap) throw Game.Fault($"{unit} is no longer on the map.");
        Map.mapInteractionLayer.UnSelectedUnit(true);
        unit.unitData.actionable = true;
        action();
    });

    /// <summary>The game's turn, except that the player's phase does not end by itself.</summary>
    private sealed class HeldTurn : PVESingleTurn
    {
        public bool IsHeld { get; set; }

        public override void SelfTurn()
        {
            IsHeld = true;
            base.SelfTurn();
        }

        public override void ExecuteNextPhase()
        {
            if (!IsHeld) base.ExecuteNextPhase();
        }
    }
}
