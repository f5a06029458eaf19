using Cairnway.Engine.Animation;
using Newtonsoft.Json;

namespace Cairnway.Engine.Assets;

/// <summary>Picks the decoder for a file. A file that no decoder claims is plain text, or JSON of the type asked for.</summary>
internal static class AssetDecoders
{
    private static readonly IAssetDecoder[] All =
    [
        .. typeof(AssetDecoders).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IAssetDecoder)))
            .Select(type => Activator.CreateInstance(type, nonPublic: true))
            .OfType<IAssetDecoder>()
            .OrderByDescending(decoder => decoder.Extension.Length),
    ];

    public static IAssetDecoder? For(string fileName) =>
        Array.Find(All, decoder => fileName.EndsWith(decoder.Extension, StringComparison.Ordinal));

    public static object? ReadPlain(AssetFile file, Type type) =>
        type == typeof(string) ? file.Text
        : type == typeof(FigureModel) ? FigureReader.Read(file.Bytes)
        : JsonConvert.DeserializeObject(file.Text, type);
}
