namespace Cairnway.Playtest;

/// <summary>Plays without sense or patience: it double-clicks, drags, and presses keys in the middle of fades.</summary>
public sealed class Monkey(GameSession game, int seed)
{
    private const int ActionsBetweenChecks = 50;
    private const float LongestWait = 120;

    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Escape, Key.Space, Key.Tab];

    private readonly Random whim = new(seed);
    private readonly Dictionary<string, int> clicks = [];
    private int actions;

    /// <summary>The classes of the screens that have been on top.</summary>
    public HashSet<string> Screens { get; } = [];

    private static UIManager Ui => UIManager.Current;

    public void Act()
    {
        switch (whim.Next(100))
        {
            case < 72: ClickWidget(); break;
            case < 82: game.Hand.ClickAt(AnyPoint()); break;
            case < 89: game.Hand.Drag(AnyPoint(), AnyPoint()); break;
            case < 92: game.Hand.TurnWheel(AnyPoint(), whim.Next(-9, 10)); break;
            default: game.Hand.Press(Keys[whim.Next(Keys.Length)]); break;
        }
        if (Ui.shieldCount > 0 && whim.Next(3) == 0) game.Hand.Press(Key.Escape);
        game.Step(whim.Next(4) == 0 ? 0 : whim.Next(20));

        if (game.Host.HasQuit) game.Restart();
        if (Ui.GetTopUICanvas() is { } top) Screens.Add(top.GetClassName());
        if (++actions % ActionsBetweenChecks == 0) CheckAtRest();
    }

    /// <summary>Left alone, the game must come to a screen with something to click, and hold nothing that was left.</summary>
    public void CheckAtRest()
    {
        for (int waited = 0; Ui.shieldCount > 0 || Ui.GetTopUICanvas() is null || UiProbe.Clickable().Count == 0; waited++)
        {
            if (waited > LongestWait) throw game.Fault($"Stalled on [{Stack()}] with {Ui.shieldCount} shields raised.");
            game.Wait(1);
        }

        bool isOnTitle = Ui.canvasStack.Any(screen => screen is GameStartUI);
        if (isOnTitle && (BattleControl.instance is not null || GameRoot.GetTravelMainUI() is not null))
            throw game.Fault($"A run goes on under the title screen: [{Stack()}].");
        if (Ui.canvasStack.CountBy(screen => screen.GetType()).Any(kind => kind.Value > 1 && kind.Key != typeof(GameTextUI)))
            throw game.Fault($"A screen is open twice: [{Stack()}].");
    }

    private static string Stack() => string.Join(", ", Ui.canvasStack.Select(screen => screen.GetClassName()));

    private Vector2 AnyPoint() => game.Host.ScreenSize * new Vector2(whim.NextSingle(), whim.NextSingle());

    /// <summary>Leans towards the buttons it has clicked least, so that a long list does not keep it from the rest.</summary>
    private void ClickWidget()
    {
        string screen = Ui.GetTopUICanvas()?.GetClassName() ?? "";
        var kind = UiProbe.Clickable()
            .GroupBy(found => $"{screen}/{found.Widget.Node.Name}", found => found.Point)
            .MaxBy(points => whim.NextDouble() / Math.Sqrt(1 + clicks.GetValueOrDefault(points.Key)));
        if (kind is null) return;

        clicks[kind.Key] = clicks.GetValueOrDefault(kind.Key) + 1;
        var point = kind.ElementAt(whim.Next(kind.Count()));
        game.Hand.ClickAt(point);
        if (whim.Next(4) == 0) game.Hand.ClickAt(point);
    }
}
