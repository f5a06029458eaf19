namespace Cairnway.Pack;

/// <summary>The colours of an icon's family: its ground, and the light that the glyph's changeable parts take.</summary>
public sealed record Plate(string Ground, string Light);
