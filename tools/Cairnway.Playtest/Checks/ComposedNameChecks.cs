using System.Reflection;
using Cairnway.Pack;

namespace Cairnway.Playtest;

/// <summary>
/// Checks the names that the code puts together from a kind, a number or a row, which no schema follows: every name that
/// each composing place can make from the content, and every skin that a figure may be asked for, which a figure without it
/// would quietly draw in its default one.
/// </summary>
internal static class ComposedNameChecks
{
    private const string SkinField = "Skin";

    /// <summary>
    /// The names by which abilities and kinds of unit ask for a figure's own look, which is its default skin. Only a skin that
    /// is meant to look different must be drawn.
    /// </summary>
    private static readonly string[] OwnLooks = ["1", "original"];

    /// <summary>The columns of the level sheet that the map reads for each clan.</summary>
    private static readonly string[] LevelRewardColumns = ["levelReward", "levelRewardQT", "levelRewardGF"];

    /// <summary>The chapter choice offers three.</summary>
    private const int Difficulties = 3;

    [Check]
    private static void ComposedNames(GameSession game, Findings findings)
    {
        var races = Races().ToList();
        Need("AwardItem.IconOf", RewardKinds().Select(AwardItem.IconOf));
        Need("UnlockTravelUI.PreviewOf", Buildings.WithLevels.Where(UnlockTravelUI.HasPreview).SelectMany(building =>
            Enumerable.Range(0, UnlockTravelUI.ListedLevels(building)).Select(index => UnlockTravelUI.PreviewOf(building, index))));
        Need("CampaignRecord.RaceSignOf", races.Select(CampaignRecord.RaceSignOf));
        Need("CampaignRecord.BannerOf", Enumerable.Range(0, Difficulties).Select(CampaignRecord.BannerOf));
        Need("ChallengesItem.MedalOf", Ids(Sheet.Challenge).Select(ChallengesItem.MedalOf));
        Need("FighterLooks.CategoryIconOf", Enumerable.Range(1, TravelData.CategoryCount).Select(FighterLooks.CategoryIconOf));
        Need("FighterLooks.ReachIconOf", Enum.GetValues<AttackRangeType>().Select(FighterLooks.ReachIconOf));
        Need("FighterLooks.MoveIconOf", Enum.GetValues<MoveType>().Select(FighterLooks.MoveIconOf));
        Need("BuildingScreen.BackgroundOf", Enum.GetValues<BuildingType>().Select(BuildingScreen.BackgroundOf));
        Need("EndlessSettlementUI.Pictures", EndlessSettlementUI.Pictures(races));
        NeedTexts("AwardItem.DescriptionOf", RewardKinds().Select(AwardItem.DescriptionOf));
        NeedTexts("FighterLooks.ProfessionTextOf", Enumerable.Range(1, TravelData.CategoryCount).Select(FighterLooks.ProfessionTextOf));
        NeedTexts("RunScreen.ResourceTextOf", RunScreen.ExplainedResources.Select(RunScreen.ResourceTextOf));

        void Need<T>(string place, IEnumerable<T> names) where T : notnull
        {
            var missing = names.Select(name => name.ToString() ?? "").Distinct().Where(name => !AssetLibrary.Contains(name)).ToList();
            if (missing.Count > 0) findings.Add($"{place} names {string.Join(", ", missing)}, and there is none.");
        }

        void NeedTexts(string place, IEnumerable<long> ids)
        {
            var missing = ids.Distinct().Where(id => ConfigDataStore.GetLanguageText(id) is not { Length: > 0 }).ToList();
            if (missing.Count > 0) findings.Add($"{place} names the texts {string.Join(", ", missing)}, and there are none.");
        }
    }

    /// <summary>Every skin that an ability of a unit, or the unit's kind, may put on its figure.</summary>
    [Check]
    private static void Skins(GameSession game, Findings findings)
    {
        var skinsOfClass = typeof(GameRoot).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbilityBase)))
            .ToDictionary(type => type.Name, SkinsNamedBy);
        var beastSkins = SkinsNamedBy(typeof(MapUnit));
        foreach (var (who, model, tameable, abilities) in Fighters())
        {
            if (AssetLibrary.Find<FigureModel>(FigureModel.AssetPrefix + model) is not { } figure) continue;
            var wanted = abilities.Where(id => ConfigDataStore.CheckKeyExist(Sheet.Ability, id))
                .SelectMany(id => skinsOfClass.GetValueOrDefault(AbilityConfig.Get(id).CSScript) ?? [])
                .Concat(tameable ? beastSkins : []);
            var missing = wanted.Except(OwnLooks).Where(skin => !figure.Skins.ContainsKey(skin)).Distinct().ToList();
            if (missing.Count > 0)
                findings.Add($"{who}: the figure {model} has no skin {string.Join(", ", missing)}, and would stay in its default one.");
        }
    }

    private static IEnumerable<int> RewardKinds()
    {
        var rewards = Ids(Sheet.Stage).Select(id => ConfigDataStore.GetText(Sheet.Stage, id, "reward"))
            .Concat(Ids(Sheet.Endless).Select(id => ConfigDataStore.GetText(Sheet.Endless, id, "reward")));
        return rewards.SelectMany(text => GameBasicUtils.StringToGridPointList(text, '|', ',') ?? []).Select(reward => reward.X)
            .Concat(LevelRewards())
            .Concat(Enum.GetValues<LevelReward>().Where(kind => kind != LevelReward.None).Select(kind => (int)kind));
    }

    /// <summary>What the levels of a party give, in the column of each clan.</summary>
    private static IEnumerable<int> LevelRewards() => Ids(Sheet.Level).SelectMany(level =>
        LevelRewardColumns.Select(column => ConfigDataStore.GetInt(Sheet.Level, level, column)))
        .Where(kind => kind > 0);

    /// <summary>The clans that a run may be played with.</summary>
    private static IEnumerable<UnitRace> Races() =>
        (ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? []).Select(campaign => campaign.race).Distinct();

    /// <summary>
    /// Every unit that stands on a board: the heroes, with whatever they may learn, and the stages' units, of which the beasts
    /// may be tamed unless they are bosses.
    /// </summary>
    private static IEnumerable<(string Who, string Model, bool Tameable, IEnumerable<long> Abilities)> Fighters()
    {
        foreach (var hero in ConfigDataStore.GetAllData<HeroConfig>(Sheet.Hero) ?? [])
            yield return ($"hero {hero.configID}", hero.prefab, hero.race == UnitRace.BEAST, hero.ability.Concat(PoolChecks.Picks(hero)));
        foreach (var unit in ConfigDataStore.GetAllData<StageNpcConfig>(Sheet.StageNpc) ?? [])
        {
            var tameable = unit.propertyConfig.race == UnitRace.BEAST && !unit.BOSS;
            yield return ($"unit {unit.configID}", unit.propertyConfig.prefab, tameable, unit.ability);
        }
    }

    private static string[] SkinsNamedBy(Type type) =>
    [
        .. type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.IsLiteral && field.Name.EndsWith(SkinField) && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    private static List<long> Ids(string sheet) => ConfigDataStore.GetLimitConfigIDList(sheet, Row.IdColumn, _ => true) ?? [];
}
