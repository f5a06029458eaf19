namespace Cairnway.Engine.Diagnostics;

/// <summary>Calls into game code: an exception there is logged with its stack and the game goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null) Run(static call => call(), action);
    }

    public static void Run<T>(Action<T> action, T value)
    {
        try
        {
            action(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
