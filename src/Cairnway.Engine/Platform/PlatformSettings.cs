namespace Cairnway.Engine.Platform;

/// <summary>How the game introduces itself to the platform. Not a record, so that printing it cannot show the token.</summary>
public sealed class PlatformSettings
{
    public string ClientId { get; init; } = "";
    public string ClientToken { get; init; } = "";
    public string Endpoint { get; init; } = "";
    public string Region { get; init; } = "";
    public string AnalyticsChannel { get; init; } = "";
    public string GameVersion { get; init; } = "1.0.0";
}
