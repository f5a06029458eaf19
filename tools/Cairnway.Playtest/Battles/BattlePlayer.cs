namespace Cairnway.Playtest;

/// <summary>Plays the battle that is open, with pointer and keys alone, and checks the board whenever it is at rest.</summary>
public sealed class BattlePlayer(GameSession game, int seed = 0)
{
    /// <summary>Game seconds that the other side may take before the turn counts as one without end.</summary>
    private const float LongestWait = 900;

    /// <summary>More actions than any chain of extra actions should give the player in one turn.</summary>
    private const int MostActionsInTurn = 150;

    /// <summary>Turns in a row with a strike, and without headway against the enemies, after which the party gives up.</summary>
    private const int FutileTurns = 10;

    /// <summary>The share of the enemies' health that those turns must take, less what they healed, to be headway.</summary>
    private const float Headway = 0.1f;

    /// <summary>Long enough for a button to take clicks again and for a panel to slide in.</summary>
    private const float Beat = 0.35f;

    private readonly Random whim = new(seed);
    private readonly Tactician tactician = new();

    public MapPointer Pointer { get; } = new(game);

    /// <summary>The turn after which <see cref="Fight"/> gives up on a decision.</summary>
    public int TurnLimit { get; init; } = 60;

    /// <summary>Runs each time the player is about to act, after the built-in checks.</summary>
    public Action? AtRest { get; init; }

    private static BattleControl Battle => BattleControl.Current;

    private static RegionMap Map => RegionMap.Current;

    private static MapInteractionLayer Input => Map.mapInteractionLayer;

    private static UICanvas? TopScreen => UIManager.Current.GetTopUICanvas();

    private static bool IsUnshielded => UIManager.Current.shieldCount == 0;

    /// <summary>The outcome, once a victory or defeat screen is up.</summary>
    public static BattleOutcome? Result => TopScreen switch
    {
        BattleVictoryUI => BattleOutcome.Won,
        BattleDefeatUI => BattleOutcome.Lost,
        _ => null,
    };

    /// <summary>Deploys and fights, up to the victory or defeat screen.</summary>
    public BattleOutcome Play()
    {
        Deploy();
        Start();
        return Fight();
    }

    /// <summary>Drags heroes onto the free deployment cells while there is room for them, and then monsters.</summary>
    public void Deploy()
    {
        game.RunUntil(() => IsUnshielded, "the deployment", LongestWait);
        ReadTip();
        game.Wait(Beat);
        foreach (var card in Battle.battleUI.Node.GetAllInChildren<BattleDeployItem>().Where(card => card.Node.Active).ToList())
        {
            var placed = UserDataManager.Run.heroes.Where(hero => Map.GetMapUnitByID(hero.dataID) is not null)
                .Sum(hero => hero.population);
            if (placed + card.hero?.population > Battle.stageConfig.maxArmyNumber) continue;
            if (Map.deploymentGridsList.Find(cell => cell.CheckIsEmpty()) is not { } cell) return;

            DragCard(card, cell);
            if (cell.CheckIsEmpty()) throw new PlaytestFault($"A card dragged onto {cell} was not deployed.");
        }
    }

    public void DragCard(BattleDeployItem card, MapGrid cell)
    {
        var drop = Pointer.Reveal(cell);
        var grip = ScrollTo(card);
        game.Hand.Drag(grip, grip + new Vector2(0, 60), drop);
        game.Step(2);
    }

    public void Start()
    {
        game.Hand.Click("btn_start");
        if (Battle.gamePhase == BattleControl.GamePhase.UNITDEPLOYMENT) throw new PlaytestFault("The battle would not start.");
    }

    public BattleOutcome Fight()
    {
        var (turn, actions) = (0, 0);
        Queue<Dictionary<MapUnit, int>> standings = [];
        while (WaitForOrders())
        {
            var now = TurnManager.Current.currentTurn;
            if (now > TurnLimit) return BattleOutcome.Undecided;
            if (now != turn && IsOutmatched(standings, now)) return BattleOutcome.Outmatched;

            (turn, actions) = (now, now == turn ? actions + 1 : 0);
            if (actions > MostActionsInTurn)
            {
                var ready = Map.GetFactionControllableUnitList(FactionTag.PLAYER).Select(unit =>
                    $"{unit} with {string.Join(", ", unit.abilities.Select(ability => ability.abilityConfig.configID))}");
                throw new PlaytestFault($"The player's turn {turn} does not end. Still to act: {string.Join("; ", ready)}.");
            }

            Act();
        }

        return Result ?? BattleOutcome.Undecided;
    }

    /// <summary>
    /// Whether the party has struck in each of the last turns and the enemies are no worse off for it: no fewer of them stand
    /// and they healed nearly all that it dealt, as a lone archer finds who keeps out of a bear's reach while the bear's wounds
    /// close, or a lone hero who kills a bee a turn beside two hives that each let one out. One that falls and another that
    /// comes, or the same one brought back whole, make no headway. A party that cannot reach its enemies strikes nothing, and
    /// stays a stalemate.
    /// </summary>
    private bool IsOutmatched(Queue<Dictionary<MapUnit, int>> standings, int turn)
    {
        if (tactician.LastStrikeTurn != turn - 1) standings.Clear();
        var enemies = Map.GetFactionUnitList(FactionTag.MONSTER);
        standings.Enqueue(enemies.ToDictionary(enemy => enemy, enemy => enemy.unitData.curHealth));
        if (standings.Count <= FutileTurns) return false;

        var (then, now) = (standings.Dequeue(), standings.Last());
        if (now.Count < then.Count) return false;
        return then.Values.Sum() - now.Values.Sum() < Headway * then.Keys.Sum(enemy => enemy.unitData.lastHealth);
    }

    /// <summary>Waits until the player may act (true) or a result screen is up (false).</summary>
    public bool WaitForOrders()
    {
        do
        {
            game.RunUntil(() => Result is not null || TopScreen is GuideInfoUI || AwaitsOrders(),
                "the player's turn or the end of the battle", LongestWait);
        }
        while (ReadTip());

        if (Result is not null) return false;

        BattleFaults.CheckAtRest();
        AtRest?.Invoke();
        return true;
    }

    /// <summary>Plays one unit's action, or ends the turn if nobody can take orders.</summary>
    public void Act()
    {
        var ready = Map.GetFactionControllableUnitList(FactionTag.PLAYER);
        if (TurnManager.Current is { trunLocked: true, repeatUnit: { } repeater } && Input.curSelectedUnit == repeater)
            Command(repeater);
        else if (ready.Count > 0) Command(Tactician.NextToAct(ready));
        else EndTurn();
    }

    public void EndTurn()
    {
        if (Input.curSelectedUnit is { } selected)
        {
            // The panel of a selected unit takes the place of the button.
            if (Input.CommandedUnit is not null) game.Hand.Press(Key.Space);
            else game.Hand.RightClickAt(Pointer.Reveal(selected.CurrentGrid));
            return;
        }

        game.Hand.Click("btn_skip");
    }

    /// <summary>Clicks through the victory screen and the reward choice, back to whatever started the battle.</summary>
    public void CollectSpoils()
    {
        var battle = Battle;
        if (TopScreen is BattleVictoryUI) ClickThrough();
        if (TopScreen is SelectAwardUI choice)
        {
            game.Wait(Beat);
            var offers = choice.Node.GetAllInChildren<Button>().Where(button => button.Node.Name == "btn_action"
                && Hand.PointOn(button.Node) is not null).ToList();
            if (offers.Count > 0) game.Hand.Click(offers[whim.Next(offers.Count)].Rect);
            ClickThrough();
        }

        AwaitExit(battle);
    }

    /// <summary>Leaves a battle that is still going through its menu, as a player does who sees it cannot be won.</summary>
    public void Retreat()
    {
        var battle = Battle;
        game.Hand.Click("btn_menu");
        game.Hand.Click("btn_retreat");
        AwaitExit(battle);
    }

    /// <summary>On the defeat screen: fights the battle again, from its deployment.</summary>
    public void Restart() => AnswerDefeat("btn_restart");

    /// <summary>On the defeat screen: leaves the battle, or ends the run if that is the only way on.</summary>
    public void Leave() => AnswerDefeat(Battle.IsUnforgiving ? "btn_finish" : "btn_option");

    private static bool AwaitsOrders() =>
        IsUnshielded && Battle.IsPlaying && TurnManager.Current.GetTurnPhase() == TurnPhase.SELFACTION
        && TurnManager.Current.waitingForPlayAni == 0 && Map.mapCamera is { cameraStatus: MapCamera.MapCameraStatus.Free, isShaking: false };

    /// <summary>Confirms the guided run's tip, if one is up.</summary>
    private bool ReadTip()
    {
        if (TravelGuideCore.Instance is null) return false;

        // A tip opens on the frame after its moment has come.
        game.Step(2);
        if (TopScreen is not GuideInfoUI) return false;
        game.Hand.Click("btn_confirm");
        return true;
    }

    private Vector2 ScrollTo(BattleDeployItem card)
    {
        var list = game.Find("characterView").AsUi();
        for (var swipes = 0; swipes < 20; swipes++)
        {
            if (UiProbe.PointOn(card.Node.Require("btnSelect").AsUi()) is { } point) return point;
            game.Hand.Drag(list.ScreenCenter,
                list.ScreenCenter + new Vector2(MathF.CopySign(300, list.Position.X - card.Node.Position.X), 0));
            game.Wait(Beat);
        }

        throw new PlaytestFault("A deployment card cannot be scrolled into view.");
    }

    private void Command(MapUnit unit)
    {
        var wasSelected = Input.curSelectedUnit == unit;
        if (!wasSelected && !Select(unit)) return;

        var order = tactician.Plan(unit, Input.moveGridsList);
        if (!wasSelected && whim.Next(4) == 0 && CanDrag(order)) CarryOutByDrag(order);
        else CarryOutByClicks(order);
    }

    private bool Select(MapUnit unit)
    {
        if (whim.Next(5) == 0)
        {
            for (var presses = 0; presses < Map.mapUnits.Count && Input.curSelectedUnit != unit; presses++)
                game.Hand.Press(Key.Tab);
        }

        if (Input.curSelectedUnit != unit) Pointer.Click(unit.CurrentGrid);
        if (Input.curSelectedUnit == unit) return true;

        // A unit with an extra action keeps the selection until it has used it.
        if (!TurnManager.Current.trunLocked) throw new PlaytestFault($"Clicking {unit} did not select it.");
        game.Hand.Press(Key.Space);
        return false;
    }

    // A unit that owes an extra action keeps its selection, and a drag that starts on it pans the view.
    private static bool CanDrag(Order order) =>
        !TurnManager.Current.trunLocked && MapPointer.IsInReach(order.Unit.CurrentGrid) && MapPointer.IsInReach(order.Stand)
        && (order.Target is { } target
            ? target.mapUnit is not null && MapPointer.IsInReach(target)
            : order.Stand != order.Unit.CurrentGrid);

    private void CarryOutByDrag(Order order)
    {
        var grip = MapPointer.PointOf(order.Unit.CurrentGrid);
        game.Hand.RightClickAt(grip);
        if (PointerRouter.IsOverUi(grip)) return;

        game.Hand.Drag(grip, MapPointer.PointOf(order.Stand), MapPointer.PointOf(order.Target ?? order.Stand));
        if (StillCommands(order.Unit)) Stand();
    }

    private void CarryOutByClicks(Order order)
    {
        if (order.Stand != order.Unit.CurrentGrid) Pointer.Click(order.Stand);
        for (var clicks = 0; clicks < 2 && order.Target is not null && StillCommands(order.Unit); clicks++)
        {
            Pointer.Click(order.Target);
            if (Input.curSelectedUnit is null) return;
        }

        if (StillCommands(order.Unit)) Stand();
    }

    /// <summary>Waits for a selected unit to finish walking; something it walked into may have ended its action.</summary>
    private bool StillCommands(MapUnit unit) => Input.curSelectedUnit == unit && WaitForOrders() && Input.CommandedUnit == unit;

    private void Stand()
    {
        if (whim.Next(2) == 0) game.Hand.Press(Key.Space);
        else game.Hand.Click("btn_turnOver");
    }

    private void ClickThrough()
    {
        game.RunUntil(() => IsUnshielded && TopScreen?.clickMask is not null, "a result screen to take a click", 30);
        game.Hand.ClickAt(GameLoop.Current.Host.ScreenSize * new Vector2(0.5f, 0.02f));
    }

    private void AnswerDefeat(string button)
    {
        var battle = Battle;
        game.Hand.Click(button);
        AwaitExit(battle);
    }

    private void AwaitExit(BattleControl battle) =>
        game.RunUntil(() => BattleControl.instance != battle, "the battle to close", 30);
}
