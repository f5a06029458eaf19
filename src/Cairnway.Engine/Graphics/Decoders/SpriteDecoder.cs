namespace Cairnway.Engine.Graphics;

/// <summary>An SVG file is a sprite; its text stays in the bundle until it is needed.</summary>
internal sealed class SpriteDecoder : IAssetDecoder
{
    public string Extension => ".svg";

    public object Decode(AssetFile file) => new Sprite(file.Name, () => file.Text);
}
