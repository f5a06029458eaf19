namespace Cairnway.Pack;

/// <summary>An hour and a weather: the sky, the colour it lends everything, and the haze that distant things sink into.</summary>
internal sealed record Light(Rgba Zenith, Rgba Middle, Rgba Horizon, Rgba Tint, Rgba Haze, RecipeLine Recipe)
{
    public static Light Read(RecipeLine line) => new(line.Colour(1), line.Colour(2), line.Colour(3), line.Colour(4), line.Colour(5), line);

    public Rgba Shade(Rgba colour, float haze) => Rgba.Lerp(colour * Tint, Haze.WithAlpha(colour.A), haze);
}
