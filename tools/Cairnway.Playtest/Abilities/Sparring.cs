namespace Cairnway.Playtest;

/// <summary>One battle between two random teams that the AI plays, under the real turn loop.</summary>
internal sealed partial class Sparring(AbilityCatalogue catalogue, int seed)
{
    private const int Turns = 8;
    private const float TickSeconds = 0.2f;
    private const float LongestTurnSeconds = 900;

    /// <summary>
    /// Shapes the battle. It is apart from the game's own source, so that a row's absence changes none of its
    /// draws.
    /// </summary>
    private readonly Random dice = new(seed);

    /// <summary>Things done to the field from outside at the start of each turn.</summary>
    private readonly List<Action<Board>> meddling = [];

    private static Board Open(BoardOptions options, GameSession game) => new(options with
    {
        Game = game,
        Width = 14,
        Height = 10,
        StageColumns = options.Stage is null ? new { maxArmyNumber = TeamSize + 1 } : null,
        Walls = [new(6, 2), new(7, 7), new(3, 8), new(10, 1)],
        Prepare = run =>
        {
            run.shell = 2500;
            options.Prepare?.Invoke(run);
        },
    });

    private GameSession Boot() => GameSession.Boot(new SessionOptions { Seed = seed, TickSeconds = TickSeconds });

    private void Fight(Board board)
    {
        board.Turns.logicTurn = new PVESingleTurn();
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_TURN,
            (_, _, _) => meddling.ForEach(meddle => meddle(board)));
        board.Battle.battleUI.DeploymentOver();

        while (board.Turn <= Turns && !IsDecided())
        {
            int turn = board.Turn;
            board.Game.RunUntil(() => Advance() || board.Turn != turn, $"the end of turn {turn}", LongestTurnSeconds);
        }

        bool IsDecided() => board.Battle.IsOver || !board.Map.mapUnits.Exists(unit => unit.IsPlayer)
            || !board.Map.mapUnits.Exists(unit => unit.IsMonster);

        // Units that take orders, such as some summons, are left to wait.
        bool Advance()
        {
            if (IsDecided()) return true;
            BattleFaults.CheckBetweenActions();
            if (board.Turns.GetTurnPhase() != TurnPhase.SELFACTION || !board.IsAtRest) return false;
            board.Game.Step(2);
            if (board.Turns.GetTurnPhase() != TurnPhase.SELFACTION || !board.IsAtRest || IsDecided()) return false;
            BattleFaults.CheckAtRest();
            board.Battle.battleUI.OnClickBtnSkip();
            return false;
        }
    }

    private bool Toss(double chance) => dice.NextDouble() < chance;

    private T OneOf<T>(params IReadOnlyList<T> options) => options[dice.Next(options.Count)];
}
