/*
 * Finds the content rows that a run can get to, by a breadth-first walk over pairs of sheet and
 * id. The constructor does the whole walk: it starts from Roots and, for each row that exists,
 * follows the references read from the data and the links that Implied works out. Includes only
 * looks into the finished set, so an instance does not see rows added to the data later.
 */
using System.Text.RegularExpressions;
using Cairnway.Pack;
using CellTest = System.Func<Newtonsoft.Json.Linq.JToken?, bool>;
using RowKey = (string Sheet, long Id);

namespace Cairnway.Playtest;

/// <summary>The rows that play can lead to: what the runs draw by themselves, and whatever those rows name in turn.</summary>
internal sealed partial class Reach
{
    private const long FirstFinalStage = 90001, LastFinalStage = 90004;

    private static readonly string[] Chosen = [Sheet.Campaign, Sheet.Endless, Sheet.Avatar, Sheet.Building];
    private static readonly string[] Drawn = [Sheet.Hero, Sheet.Wonder, Sheet.MapEvents];

    /// <summary>The sheets whose ids may stand among the numbers of an ability's parameters.</summary>
    private static readonly string[] Conjurable = [Sheet.Ability, Sheet.StageNpc, Sheet.MapElements];

    private readonly HashSet<RowKey> reached = [];
    /// <summary>
    /// Only references whose text fits the Link pattern from end to end are kept: "A 12, b
    /// sheet:C/345" leads from (A, 12) to (C, 345). A row without references gives an empty
    /// sequence here, so the walk needs no test for it.
    /// </summary>
    private readonly ILookup<RowKey, RowKey> references = (
        from reference in ContentChecks.ReadReferences()
        let link = Link().Match($"{reference.Place} {reference.Target}")
        where link.Success
        select (From: Key(link, 1), To: Key(link, 3))).ToLookup(link => link.From, link => link.To);

    public Reach()
    {
        Queue<RowKey> open = new(Roots());
        while (open.TryDequeue(out var row))
        {
            // Add fails for a row already seen, which is what ends a cycle. Existence is tested
            // first because Implied offers ids that may not exist, and it reads the row it is
            // given.
            if (!ConfigDataStore.CheckKeyExist(row.Sheet, row.Id) || !reached.Add(row)) continue;
            foreach (var next in references[row].Concat(Implied(row))) open.Enqueue(next);
        }
    }

    public bool Includes(string sheet, long id) => reached.Contains((sheet, id));

    private static IEnumerable<RowKey> Roots() =>
    [
        .. Chosen.SelectMany(sheet => Rows(sheet, Row.IdColumn, _ => true)),
        .. Drawn.SelectMany(sheet => Rows(sheet, "isRandom", cell => cell.AsBool())),
        .. Rows(Sheet.Hero, "type", type => type.AsInt() > 1), // Made in the valleys and at the forge.
        .. Rows(Sheet.Stage, Row.IdColumn, id => id.AsLong() is >= FirstFinalStage and <= LastFinalStage),
        .. UserDataManager.Tuning.randomAbility.Select(id => (Sheet.Ability, (long)id)),
    ];

    /// <summary>What a row leads to without a reference of its schema.</summary>
    private static IEnumerable<RowKey> Implied(RowKey row) => row.Sheet switch
    {
        Sheet.Map => Rows(Sheet.Stage, "mapType", map => map.AsLong() == row.Id),
        Sheet.Stage => [(Sheet.HidenStage, row.Id)],
        Sheet.Hero => PoolChecks.Picks(HeroConfig.Get(row.Id)).Select(id => (Sheet.Ability, id)),
        Sheet.Ability => Number().Matches(ConfigDataStore.GetText(row.Sheet, row.Id, "parameter"))
            .SelectMany(_ => Conjurable, (number, sheet) => (sheet, long.Parse(number.Value))),
        _ => [],
    };

    private static IEnumerable<RowKey> Rows(string sheet, string column, CellTest test) =>
        (ConfigDataStore.GetLimitConfigIDList(sheet, column, test) ?? []).Select(id => (sheet, id));

    private static RowKey Key(Match link, int group) => (link.Groups[group].Value, long.Parse(link.Groups[group + 1].Value));

    [GeneratedRegex(@"^(\w+) (\d+), \w+ sheet:(\w+)/(\d+)$")]
    private static partial Regex Link();

    /// <summary>
    /// "15, 2004" gives only 2004, which Implied then pairs with each Conjurable sheet. At most
    /// twelve digits fit a long, so long.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex(@"\d{3,12}")]
    private static partial Regex Number();
}
