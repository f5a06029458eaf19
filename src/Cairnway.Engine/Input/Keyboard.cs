namespace Cairnway.Engine.Input;

/// <summary>The key presses of this frame.</summary>
public static class Keyboard
{
    private static readonly List<Key> Presses = [];

    static Keyboard() => Statics.OnReset(BeginFrame);

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Takes a press of this frame, so that nobody else acts on it. Test everything else before asking.</summary>
    public static bool Consume(Key key) => Presses.Remove(key);

    internal static void Press(Key key)
    {
        if (!Presses.Contains(key)) Presses.Add(key);
    }

    internal static void BeginFrame()
    {
        Presses.Clear();
        Typed = "";
    }
}
