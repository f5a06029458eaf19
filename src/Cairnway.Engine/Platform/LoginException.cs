namespace Cairnway.Engine.Platform;

/// <summary>A login that the platform refused or the player cancelled.</summary>
public sealed class LoginException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
