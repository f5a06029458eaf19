namespace Cairnway.Game.Foundation;

/// <summary>A sprite that the code names by composing it, with the atlas it is taken from.</summary>
public readonly record struct SpriteName(string Atlas, string Sprite)
{
    /// <summary>The asset's own name, "SomeAtlas/Sprite".</summary>
    public override string ToString() => $"{Atlas}/{Sprite}";
}
