namespace Cairnway.Engine.Platform;

/// <summary>A platform without a network: it lets an adult in at once, unless it is set to answer otherwise.</summary>
public sealed class LocalPlatform : IPlatformService
{
    private const string LocalUser = "local";

    private Action<PlayTimeResult, string>? onResult;

    public int RemainingSeconds { get; set; } = int.MaxValue;
    public int AgeRange { get; set; } = 18;
    public bool IsSignedIn { get; set; } = true;

    /// <summary>The code that a login fails with, or null for it to succeed.</summary>
    public int? LoginError { get; set; }

    /// <summary>The next answers of the play-time service; once they are used up it allows play.</summary>
    public Queue<PlayTimeResult> Answers { get; } = [];

    public bool IsPlaying { get; private set; }

    public void Connect(PlatformSettings settings)
    {
    }

    public void SetUpPlayTime(bool usePlatformLogin, Action<PlayTimeResult, string> onResult) => this.onResult = onResult;

    public Task<string?> GetCurrentUser() => Task.FromResult(IsSignedIn ? LocalUser : null);

    public Task<string> Login()
    {
        if (LoginError is { } code) return Task.FromException<string>(new LoginException(code, "The login did not succeed."));
        IsSignedIn = true;
        return Task.FromResult(LocalUser);
    }

    public void StartPlayTime(string userId) =>
        onResult?.Invoke(Answers.TryDequeue(out var answer) ? answer : PlayTimeResult.Allowed, "");

    public void EnterGame() => IsPlaying = true;

    public void LeaveGame() => IsPlaying = false;
}
