namespace Cairnway.Engine.Platform;

/// <summary>The store front's account and play-time service.</summary>
public interface IPlatformService
{
    /// <summary>The seconds that the player may still play.</summary>
    int RemainingSeconds { get; }

    /// <summary>The lower end of the player's age group; 18 is an adult.</summary>
    int AgeRange { get; }

    void Connect(PlatformSettings settings);

    /// <summary>Names who is told the results of <see cref="StartPlayTime"/>.</summary>
    void SetUpPlayTime(bool usePlatformLogin, Action<PlayTimeResult, string> onResult);

    /// <summary>The id of the user who is already signed in, if any.</summary>
    Task<string?> GetCurrentUser();

    /// <summary>Signs a user in and gives their id; fails with a <see cref="LoginException"/>.</summary>
    Task<string> Login();

    void StartPlayTime(string userId);

    void EnterGame();

    void LeaveGame();
}
