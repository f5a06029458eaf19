using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cairnway.Engine.Graphics;

/// <summary>A large picture pasted together from flat shapes and small sprites, back to front. It loads as a sprite.</summary>
public sealed record Painting(Vector2 Size, IReadOnlyList<Brushstroke> Strokes)
{
    public const string Extension = ".painting";

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new StoredMembersOnly(),
        DefaultValueHandling = DefaultValueHandling.Ignore,
    };

    public static Painting Parse(string text) =>
        JsonConvert.DeserializeObject<Painting>(text, Format) ?? throw new FormatException("The painting is empty.");

    public string Serialise() => JsonConvert.SerializeObject(this, Format);

    public Sprite ToSprite(string name) => Sprite.FromDrawing(name, Size, painter =>
    {
        foreach (var stroke in Strokes) stroke.Draw(painter);
    });

    private sealed class StoredMembersOnly : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. base.CreateProperties(type, memberSerialization).Where(property => property.Writable)];
    }
}
