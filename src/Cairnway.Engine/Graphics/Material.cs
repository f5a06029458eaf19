namespace Cairnway.Engine.Graphics;

/// <summary>How the colours of a sprite are treated before its tint is applied.</summary>
public sealed record Material(string Name)
{
    public static readonly Material Normal = new("normal");
    public static readonly Material Greyscale = new("grey") { Grey = true };
    public static readonly Material Whiteout = new("white") { White = true };
    public static readonly Material Blinking = new("blink") { Blink = true };
    public static readonly Material Glow = new("glow") { Additive = true };

    private static readonly Material[] Known = [Normal, Greyscale, Whiteout, Blinking, Glow];

    public bool Grey { get; init; }

    /// <summary>Keeps only the silhouette, in white.</summary>
    public bool White { get; init; }

    /// <summary>Brightens and dims by the real clock.</summary>
    public bool Blink { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; init; }

    public static Material Parse(string name) =>
        Array.Find(Known, known => known.Name.Equals(name.Trim(), StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException($"'{name}' is not a material ({string.Join(", ", Known.Select(known => known.Name))}).");
}
