/*
 * Gives each answer a fixed number; LocalPlatform passes them to the play-time callback, Allowed
 * by default.
 */
namespace Cairnway.Engine.Platform;

/// <summary>What the play-time service answers.</summary>
public enum PlayTimeResult
{
    Allowed = 500,
    LoggedOut = 1000,
    SwitchAccount = 1001,
    NotAllowedNow = 1030,
    TimeUsedUp = 1050,
    RequestFailed = 1100,
    IdentityCheckClosed = 9002,
}
