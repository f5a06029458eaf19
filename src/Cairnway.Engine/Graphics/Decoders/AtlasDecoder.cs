namespace Cairnway.Engine.Graphics;

/// <summary>Gathers the sprites that an atlas lists.</summary>
internal sealed class AtlasDecoder : IAssetDecoder
{
    public string Extension => AssetFile.AtlasExtension;

    public object Decode(AssetFile file) => new Atlas(file.Name, file.LoadMembers<Sprite>());
}
