namespace Cairnway.Playtest;

/// <summary>Plays by pointer and keys as a person does, so that a hidden, covered or dead control stops it.</summary>
public sealed class Hand(GameSession game)
{
    /// <summary>How long it waits for a control to slide in, be uncovered or take clicks again.</summary>
    private const float PatienceSeconds = 5;
    private const int DragSteps = 8;

    private InputQueue Input => game.Host.Input;

    /// <summary>Where a click would reach the node now; null while it is hidden, covered or disabled.</summary>
    public static Vector2? PointOn(Node node) =>
        node is UiNode { IsAlive: true } rect && node.Get<Control>() is not { IsOperable: false } ? UiProbe.PointOn(rect) : null;

    /// <summary>The screen point of a place in the world, through the camera in use.</summary>
    public Vector2 ScreenPoint(Vector2 world) =>
        (game.All<Camera>().LastOrDefault(camera => camera.Enabled) ?? throw game.Fault("There is no camera."))
        .WorldToScreen(world);

    public bool CanClick(string name) => PointOn(name) is not null;

    /// <summary>Clicks the last node of this name that can be reached.</summary>
    public void Click(string name) => ClickAt(Reach(() => PointOn(name), $"\"{name}\""));

    public void Click(Node node) => ClickAt(Reach(node));

    public void Click(Component widget) => Click(widget.Node);

    public void ClickWorld(Vector2 world) => ClickAt(ScreenPoint(world));

    public void ClickAt(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    public void RightClickAt(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.ClickSecondary();
        game.Step();
    }

    public void Hover(string name) => Hover(game.Find(name));

    public void Hover(Node node) => Hover(Reach(node));

    public void Hover(Vector2 screen)
    {
        Input.MovePointer(screen);
        game.Step();
    }

    /// <summary>Puts the pointer down and keeps it down, until <see cref="Release"/>.</summary>
    public void PressAt(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.PressPointer();
        game.Step();
    }

    public void Release()
    {
        Input.ReleasePointer();
        game.Step();
    }

    public void Drag(Node from, Vector2 to) => Drag(Reach(from), to);

    /// <summary>Drags in straight lines from the first point through each of the others.</summary>
    public void Drag(params Vector2[] path)
    {
        PressAt(path[0]);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (int step = 1; step <= DragSteps; step++) Hover(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        Release();
    }

    public void TurnWheel(Vector2 screen, float notches)
    {
        Input.MovePointer(screen);
        Input.TurnWheel(notches);
        game.Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        game.Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        game.Step();
    }

    /// <summary>Waits a little for the node to be within reach, and returns a screen point on it.</summary>
    public Vector2 Reach(Node node) => Reach(() => PointOn(node), node.Path);

    private Vector2? PointOn(string name) => game.FindAll(name).Select(PointOn).LastOrDefault(point => point is not null);

    /// <summary>The point must hold for two frames running: a moving control would slip from under the press.</summary>
    private Vector2 Reach(Func<Vector2?> find, string what)
    {
        Vector2? point = null;
        return game.TryRunUntil(IsSteady, PatienceSeconds) && point is { } found
            ? found
            : throw game.Fault($"{what} cannot be reached: it is missing, hidden, covered or disabled.");

        bool IsSteady()
        {
            (var before, point) = (point, find());
            return point is { } now && before is { } earlier && Vector2.Distance(now, earlier) < 4;
        }
    }
}
