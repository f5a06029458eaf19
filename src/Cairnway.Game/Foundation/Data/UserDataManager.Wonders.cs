namespace Cairnway.Game.Foundation;

// The run's items, with the rules and stat changes they bring.
public sealed partial class UserDataManager
{
    private const int CookExtraCopies = 2;

    public bool CheckWonderFunc(WonderFunction wf) => userData.campaign is { } run && (run.wonderFunction & wf) == wf;

    public void AddWonder(long configID)
    {
        var config = WonderConfig.Get(configID);
        var stacks = config.propType != PropType.WONDER;
        var owned = Run.wonders.Find(wonder => wonder.configID == configID);
        if (owned is null)
        {
            owned = new WonderData(configID) { count = 0 };
            Run.wonders.Insert(stacks ? Run.wonders.Count : 0, owned);
            Run.wonderFunction |= config.funcType;
        }
        else if (!stacks)
        {
            return;
        }

        var copies = config.baseCount + (config.propType == PropType.BUFF && CheckWonderFunc(WonderFunction.Cook) ? CookExtraCopies : 0);
        var before = owned.count;
        owned.count = SavedRange.Count.Add(owned.count, copies);
        // A full stack takes no more, and a grant that would carry a bonus or the count of grants past its range is not made;
        // either way taking copies away later takes back no more than was granted.
        var grants = SavedRange.Count.Add(owned.statGrants, 1);
        if (owned.count == before || config.effectType != WonderEffectType.Property || grants == owned.statGrants
            || !StatsFit(config))
        {
            return;
        }
        owned.statGrants = grants;
        AdjustStats(config, 1);
    }

    /// <summary>Removes one copy. A grant of stats lasts as long as there is a copy left to carry it.</summary>
    public void RemoveWonder(long configID)
    {
        if (Run.wonders.Find(wonder => wonder.configID == configID) is not { } owned) return;
        var copiesLeft = RemoveCopy(owned);
        for (; owned.statGrants > copiesLeft; owned.statGrants--) AdjustStats(WonderConfig.Get(configID), -1);
    }

    /// <summary>Uses up one copy of the first item that has exactly these rules.</summary>
    public void RemoveWonder(WonderFunction funcType)
    {
        if (Run.wonders.Find(wonder => wonder.funcType == funcType) is { } owned) RemoveCopy(owned);
    }

    /// <summary>Equipment from the run's pool, or 0 when none fits. Category 0 is any; rarity 0 is rolled.</summary>
    public long GetRandomEquipment(int category, int rarity)
    {
        if (rarity == 0) rarity = RarityFor(Rng.Rules.Range(0f, 1f), Run.difficulty);
        return Run.totalPool.totalEquipIDs
            .FindAll(id => WonderConfig.Get(id) is var item
                && item.rarity == rarity
                && (category == 0 || item.targetType == category))
            .GetRandomObj();
    }

    internal static int RarityFor(float roll, int difficulty)
    {
        var (uncommon, rare) = difficulty switch
        {
            0 => (0.25f, 0.05f),
            1 => (0.35f, 0.05f),
            _ => (0.45f, 0.10f),
        };
        return roll <= rare ? 3 : roll <= uncommon ? 2 : 1;
    }

    private static int RemoveCopy(WonderData owned)
    {
        if (owned.count > 1) return --owned.count;
        Run.wonders.Remove(owned);
        Run.wonderFunction = Run.wonders.Aggregate(WonderFunction.None, (rules, wonder) => rules | wonder.funcType);
        return 0;
    }

    private static bool StatsFit(WonderConfig config) =>
        GameBasicUtils.StringToAdjustList(config.parameter)
            .All(grant => SavedRange.HoldsBonus(Run.attributeAdjust[config.targetType][grant.Key] + grant.Value));

    /// <summary>Grants or takes back an item's bonuses; taking back stops at the end of the range too, where other grants stand.</summary>
    private static void AdjustStats(WonderConfig config, int sign)
    {
        var bonuses = Run.attributeAdjust[config.targetType];
        foreach (var (attribute, amount) in GameBasicUtils.StringToAdjustList(config.parameter))
            bonuses[attribute] = SavedRange.ClampBonus(bonuses[attribute] + sign * amount);
    }
}
