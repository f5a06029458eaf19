namespace Cairnway.Pack;

/// <summary>A mistake in the content, which fails the build.</summary>
public sealed class ContentException(Origin origin, string message) : Exception(message)
{
    public Origin Origin { get; } = origin;
}
