namespace Cairnway.Engine.Graphics;

/// <summary>A material file holds one word: the name of one of the engine's materials.</summary>
internal sealed class MaterialDecoder : IAssetDecoder
{
    public string Extension => ".material";

    public object Decode(AssetFile file) => Material.Parse(file.Text);
}
