using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Engine.Animation;

/// <summary>
/// Keeps one sprite for each distinct drawing, so that figures and effects which share a part rasterise it once.
/// </summary>
internal static class SharedArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, string> Texts = new();

    public static Sprite Of(string svg) => Sprites.GetOrAdd(svg, text => new Sprite("part", text));

    /// <summary>The drawings with each text held once, by whichever read it first.</summary>
    [return: NotNullIfNotNull(nameof(drawings))]
    public static string[]? Once(string[]? drawings)
    {
        if (drawings is null) return null;
        var shared = (string[])drawings.Clone();
        for (var index = 0; index < shared.Length; index++)
        {
            if (shared[index] is { } text) shared[index] = Texts.GetOrAdd(text, text);
        }
        return shared;
    }
}
