/*
 * Gathers the ability rows and the heroes, units, stages and elements of the content into lists,
 * read once when an instance is made. AbilitiesCommand therefore boots a game session before it
 * creates one. The static members sort single rows by id range, by what holds them and by the
 * sub-abilities they bring, and serve the checks as well as the sparring command.
 */
namespace Cairnway.Playtest;

/// <summary>The ability rows of the content, and who carries them.</summary>
internal sealed class AbilityCatalogue
{
    private const string BurstPrefix = "Ability_Ele_";
    private const long FirstBossRow = 60000, LastBossRow = 69999;

    /// <summary>
    /// Both ends of a range count. The ranges leave gaps: row 33000 belongs to no family, while
    /// 33300 is core again.
    /// </summary>
    public static readonly Dictionary<string, (long First, long Last)[]> Families = new()
    {
        ["core"] = [(0, 9999), (33300, 33650)],
        ["race"] = [(10000, 19999)],
        ["hero"] = [(20000, 32999)],
        ["enemy"] = [(FirstBossRow, 99999)],
    };

    /// <summary>Rows whose class is missing are left out; the check of references names them.</summary>
    public List<AbilityConfig> Rows { get; } =
        All<AbilityConfig>(Sheet.Ability).FindAll(row => AbilityFactory.Classes.ContainsKey(row.CSScript));

    public List<HeroConfig> Heroes { get; } = All<HeroConfig>(Sheet.Hero);

    public List<StageNpcConfig> Npcs { get; } = All<StageNpcConfig>(Sheet.StageNpc);

    public List<StageConfig> Stages { get; } = All<StageConfig>(Sheet.Stage);

    public List<MapElementsConfig> Elements { get; } = All<MapElementsConfig>(Sheet.MapElements);

    public static bool IsBossRow(AbilityConfig row) => row.configID is >= FirstBossRow and <= LastBossRow;

    /// <summary>
    /// The class name settles bursts first. For the rest, the type of the first constructor
    /// parameter decides, so each such class needs a public constructor with at least one
    /// parameter, and one that takes neither a unit nor an element counts as a side's.
    /// </summary>
    public static AbilityHolder HolderOf(AbilityConfig row)
    {
        if (row.CSScript.StartsWith(BurstPrefix)) return AbilityHolder.Burst;
        var first = AbilityFactory.Classes[row.CSScript].GetConstructors()[0].GetParameters()[0].ParameterType;
        return first == typeof(MapUnit)
            ? AbilityHolder.Unit
            : first == typeof(MapElement) ? AbilityHolder.Element : AbilityHolder.Side;
    }

    public static string Describe(AbilityConfig row) => $"ability {row.configID} ({row.CSScript})";

    /// <summary>The sub-abilities that a row brings along, in the order in which a unit gains them.</summary>
    public static IEnumerable<long> SubAbilitiesOf(long id) =>
        long.TryParse(AbilityConfig.Get(id).subAbility, out long sub) ? SubAbilitiesOf(sub).Append(sub) : [];

    /// <summary>
    /// A sheet that yields no id list gives an empty list rather than null.
    /// </summary>
    private static List<T> All<T>(string sheet) where T : class =>
        (ConfigDataStore.GetLimitConfigIDList(sheet, "configID", _ => true) ?? []).ConvertAll(
            id => ConfigDataStore.Require<T>(sheet, id));
}
