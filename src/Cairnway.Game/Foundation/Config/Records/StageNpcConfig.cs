namespace Cairnway.Game.Foundation;

/// <summary>One unit placed on a stage, summoned or captured.</summary>
public sealed class StageNpcConfig(int propertyConfig, string? ability, string position, string? AIParameter) : BaseConfig
{
    private readonly int propertyID = propertyConfig;

    public long[] ability = GameBasicUtils.StringToLongArray(ability, ',');
    public FactionTag factionTag;
    public int teamTag;
    public Coord position = GameBasicUtils.StringToGridPoint(position, ',');
    public int visionRange;
    public bool BOSS;
    public AIMode AImode;
    public int AIlevel;
    public string[]? AIParameter = string.IsNullOrEmpty(AIParameter) ? null : AIParameter.Split(';');

    /// <summary>The player controls the unit.</summary>
    public bool isControl;

    /// <summary>The unit's stats, looked up when first asked for. A row that does not exist throws, naming it.</summary>
    public NpcPropertyConfig propertyConfig => field ??= NpcPropertyConfig.Get(propertyID);

    public static StageNpcConfig Get(long id) => ConfigDataStore.Require<StageNpcConfig>(Sheet.StageNpc, id);

    protected override void Unshare()
    {
        ability = [.. ability];
        AIParameter = AIParameter?.ToArray();
    }
}
