namespace Cairnway.Game.Foundation;

/// <summary>A kind of enemy apart from any stage. No sheet holds these yet.</summary>
public sealed class NpcConfig : BaseConfig
{
    public NpcPropertyConfig? propertyConfig;
    public int visionRange;
    public int[]? talent;
    public int[]? ability;
    public int monsterType;
    public string avatar = "";

    /// <summary>Takes the row's stat row, talents and abilities, which are texts and ids, so that they leave those fields null.</summary>
    public NpcConfig(int propertyConfig, string? talent, string? ability)
    {
    }
}
