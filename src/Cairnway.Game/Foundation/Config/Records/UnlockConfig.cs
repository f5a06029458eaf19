namespace Cairnway.Game.Foundation;

/// <summary>One thing that a camp building can unlock.</summary>
public sealed class UnlockConfig : BaseConfig
{
    /// <summary>1 is wood, anything else stone.</summary>
    public int costType;

    public int costNum;
    public BuildingType buildingType;

    /// <summary>What is unlocked: an id or a pair of numbers, depending on the building.</summary>
    public string parameter = "";

    public static UnlockConfig Get(long id) => ConfigDataStore.Require<UnlockConfig>(Sheet.Building, id);
}
