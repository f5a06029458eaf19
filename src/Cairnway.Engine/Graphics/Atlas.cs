/*
 * Indexes the sprites by name once, on construction, where a repeated name throws; a lookup gives
 * null for a null or unknown name.
 */
namespace Cairnway.Engine.Graphics;

/// <summary>A named set of sprites.</summary>
public sealed class Atlas(string name, IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public string Name { get; } = name;

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? GetSprite(string? spriteName) => spriteName is null ? null : byName.GetValueOrDefault(spriteName);
}
