namespace Cairnway.Engine.Tests.Ui;

/// <summary>A running engine with one screen, made from a few tags, and a pointer. A logged error fails the test.</summary>
public abstract class UiTest : IDisposable
{
    private readonly List<LogEntry> faults = [];
    private readonly GameLoop loop;

    protected UiTest()
    {
        loop = new GameLoop(Host);
        Log.Written += Hear;
    }

    protected HeadlessHost Host { get; } = new();

    protected Node Root => loop.Root;

    public void Dispose()
    {
        loop.Dispose();
        Host.Dispose();
        Log.Written -= Hear;
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected Node Show(string tags)
    {
        var screen = Template.Parse("Test", $"""<UiLayer fill="0">{tags}</UiLayer>""").Instantiate();
        Step();
        return screen;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) loop.Tick(HeadlessHost.Step);
    }

    protected UiNode Rect(string name) => Root.Require(name).AsUi();

    protected void MoveTo(float x, float y)
    {
        Host.Input.MovePointer(UiSpace.ToScreen(new Vector2(x, y)));
        Step();
    }

    /// <summary>Presses at the first point of UI space, passes through the others and lets go.</summary>
    protected void Stroke(params (float X, float Y)[] points)
    {
        MoveTo(points[0].X, points[0].Y);
        Host.Input.PressPointer();
        foreach (var (x, y) in points) MoveTo(x, y);
        Host.Input.ReleasePointer();
        Step();
    }

    private void Hear(LogEntry entry)
    {
        if (entry.IsFault) faults.Add(entry);
    }
}
