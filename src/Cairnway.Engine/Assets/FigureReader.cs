using System.Text;
using System.Text.Json;
using Cairnway.Engine.Animation;

namespace Cairnway.Engine.Assets;

/// <summary>
/// Reads figures, a dozen of which a new screen or battle may want at once, with the runtime's own JSON reader: it takes
/// two fifths of the time that the general one takes over their curves and drawings.
/// </summary>
internal static class FigureReader
{
    // Points are written as their public fields.
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Has the reader learn the figure's types beforehand, so that the first screen with a figure does not.</summary>
    private const string Sample = """
        {"Clips":{"idle":{"Length":1,"Tracks":[{"Bone":0,"Channel":1,"Curve":{"Times":[0,1],"Values":[0,1]},"Lag":0}]}},
         "Skins":{"default":{"Scale":1,"Shadow":1,"Bones":[{"Parent":-1,"Position":{"X":0,"Y":0},"Pivot":{"X":0,"Y":0},
         "Turn":0,"Alpha":1}],"Pieces":[{"Bone":0,"Art":0}]}},"Art":["<svg/>"]}
        """;

    public static FigureModel? Read(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize<FigureModel>(json.StartsWith(Utf8Mark) ? json[Utf8Mark.Length..] : json, Options);
        }
        catch (JsonException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
    }

    [WarmsUp]
    private static void Learn() => Read(Encoding.UTF8.GetBytes(Sample));

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];
}
