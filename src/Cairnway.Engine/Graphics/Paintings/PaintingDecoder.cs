/*
 * Parses a painting file into strokes and wraps them in a sprite whose drawing callback paints
 * them.
 */
namespace Cairnway.Engine.Graphics;

internal sealed class PaintingDecoder : IAssetDecoder
{
    public string Extension => Painting.Extension;

    public object Decode(AssetFile file) => Painting.Parse(file.Bytes).ToSprite(file.Name);
}
