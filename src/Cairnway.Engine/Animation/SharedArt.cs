using System.Collections.Concurrent;

namespace Cairnway.Engine.Animation;

/// <summary>
/// Keeps one sprite for each distinct drawing, so that figures and effects which share a part rasterise it once.
/// </summary>
internal static class SharedArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static Sprite Of(string svg) => Sprites.GetOrAdd(svg, text => new Sprite("part", text));
}
