namespace Cairnway.Game.Frontend;

/// <summary>The levels of the camp's four buildings: what they cost, and what buying one does to the profile.</summary>
public static class Buildings
{
    private const int CostsWood = 1;

    public static IReadOnlyList<BuildingType> WithLevels { get; } =
        [BuildingType.TOTEM, BuildingType.SACRIFICE, BuildingType.HUNTERLODGE, BuildingType.MARKET];

    private static UserData Profile => UserDataManager.Profile;

    public static List<UnlockConfig> LevelsOf(BuildingType building) =>
        ConfigDataStore.GetLimitDataList<UnlockConfig>(Sheet.Building, "buildingType", cell => cell.AsInt() == (int)building)
        ?? [];

    /// <summary>How many of its levels have been bought.</summary>
    public static ref int LevelOf(BuildingType building) => ref LevelOf(Profile, building);

    /// <summary>How many of its levels a profile has bought, as a loaded one is checked before it is the player's.</summary>
    public static ref int LevelOf(UserData profile, BuildingType building)
    {
        switch (building)
        {
            case BuildingType.TOTEM: return ref profile.unlockAbilitiesLevel;
            case BuildingType.SACRIFICE: return ref profile.unlockWondersLevel;
            case BuildingType.HUNTERLODGE: return ref profile.unlockPropsLevel;
            case BuildingType.MARKET: return ref profile.unlockResourcesLevel;
            default: throw new ArgumentOutOfRangeException(nameof(building), building, "This building has no levels.");
        }
    }

    public static bool IsPaidInWood(UnlockConfig level) => level.costType == CostsWood;

    /// <summary>Buys a building's next level and saves; false, with nothing changed, if the camp cannot pay.</summary>
    public static bool TryBuy(UnlockConfig level)
    {
        ref var stock = ref IsPaidInWood(level) ? ref Profile.wood : ref Profile.stone;
        if (stock < level.costNum) return false;
        stock = SavedRange.Stock.Add(stock, -(long)level.costNum);
        LevelOf(level.buildingType)++;
        Grant(level.buildingType, GameBasicUtils.StringToLongArray(level.parameter, ','));
        UserDataManager.Instance.SaveUserData();
        return true;
    }

    private static void Grant(BuildingType building, long[] parameter)
    {
        switch (building, parameter)
        {
            case (BuildingType.TOTEM, [var ability]): Profile.unlockAbilities.Add(Profile.extraAbility = ability); break;
            case (BuildingType.SACRIFICE, [var wonder]): Profile.unlockWonders.Add(wonder); break;
            case (BuildingType.MARKET, [(long)MoneyType.Shell, var amount]):
                Profile.extraShell = SavedRange.Count.Add(Profile.extraShell, amount);
                break;
            case (BuildingType.MARKET, [(long)MoneyType.Crystal, var amount]):
                Profile.extraCrystal = SavedRange.Count.Add(Profile.extraCrystal, amount);
                break;
            case (BuildingType.MARKET, [(long)MoneyType.Obsidian, var amount]):
                Profile.extraObsidian = SavedRange.Count.Add(Profile.extraObsidian, amount);
                break;
        }
    }
}
