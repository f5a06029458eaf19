namespace Cairnway.Engine.Assets;

/// <summary>Turns one kind of file into its asset. Every decoder in the engine is found and used without registration.</summary>
public interface IAssetDecoder
{
    /// <summary>The ending of the file names it reads, such as ".svg" or ".rig.json"; the longest match wins.</summary>
    string Extension { get; }

    /// <summary>The result is cached and shared for the life of the process, so it must not change afterwards.</summary>
    object Decode(AssetFile file);
}
