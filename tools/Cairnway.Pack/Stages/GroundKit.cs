namespace Cairnway.Pack;

/// <summary>
/// The colours and sprites that a region's battle grounds are dressed with. A name listed twice is used twice as often.
/// </summary>
public sealed class GroundKit
{
    /// <summary>The white sprites that every region tints for itself.</summary>
    public const string SharedAtlas = "GroundAtlas";

    [JsonIgnore]
    public string Region { get; set; } = "";

    public string Ground { get; init; } = "";

    /// <summary>The lighter patches of the ground.</summary>
    public string Light { get; init; } = "";

    /// <summary>The darker patches of the ground.</summary>
    public string Dark { get; init; } = "";

    /// <summary>The tint of <see cref="Texture"/>.</summary>
    public string Tuft { get; init; } = "";

    public string Trail { get; init; } = "";

    public string TrailEdge { get; init; } = "";

    /// <summary>World units between two pieces of <see cref="TrailLitter"/>.</summary>
    public float TrailStep { get; init; } = 2;

    public string Bank { get; init; } = "";

    public string Pool { get; init; } = "";

    public string PoolLight { get; init; } = "";

    public string Sky { get; init; } = "";

    /// <summary>The sky at the horizon.</summary>
    public string Haze { get; init; } = "";

    /// <summary>The vignette.</summary>
    public string Shade { get; init; } = "";

    /// <summary>How thickly tall things stand around the board, from 0 to 1.</summary>
    public float Woods { get; init; }

    /// <summary>Shared sprites strewn everywhere.</summary>
    public string[] Texture { get; init; } = [];

    /// <summary>Obstacles that fill one cell.</summary>
    public string[] Low { get; init; } = [];

    /// <summary>Obstacles that also rise into the cell above.</summary>
    public string[] Tall { get; init; } = [];

    /// <summary>Props that stand only around the board, so that nothing on an open cell looks blocked.</summary>
    public string[] Shrubs { get; init; } = [];

    /// <summary>Flat things on open ground.</summary>
    public string[] Litter { get; init; } = [];

    public string[] TrailLitter { get; init; } = [];

    public string[] PoolLitter { get; init; } = [];

    /// <summary>Every sprite that the kit draws.</summary>
    public IEnumerable<string> Sprites =>
        ((string[])["Far", "Near", .. Low, .. Tall, .. Shrubs, .. Litter, .. TrailLitter, .. PoolLitter]).Select(Own)
            .Concat(Texture.Select(Shared)).Distinct();

    public static string Shared(string sprite) => $"{SharedAtlas}/{sprite}";

    public string Own(string sprite) => $"{Region}{SharedAtlas}/{sprite}";
}
