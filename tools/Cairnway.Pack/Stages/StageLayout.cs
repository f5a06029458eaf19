/*
 * Turns the drawn board of a stage, with the legend that explains its symbols, into the columns
 * and rows that the stage is packed with. Apply drives it, once per instance: it checks the board,
 * reads the legend into a lookup by symbol, lists the units with their ids, and only then writes
 * rows. That order matters, because the columns of units, goals and events may mention symbols,
 * and Resolve answers from the finished list of units. Mistakes are thrown against the stage's own
 * columns, and the picture goes back to the caller, which dresses the ground from it.
 */
using System.Text.RegularExpressions;
using Cairnway.Engine;
using Cairnway.Game.Foundation;

namespace Cairnway.Pack;

/// <summary>
/// Writes out what one stage's board and legend stand for: its columns, and the rows of its units, events and goals.
/// </summary>
internal sealed partial class StageLayout(PackContext pack, Row stage)
{
    /// <summary>A stage's own rows are numbered from its id times this.</summary>
    private const int IdsPerStage = 100;
    private const string Unplaced = "0,0";

    /// <summary>
    /// Keys that instruct this class rather than name columns of a unit row; AddUnit strips them
    /// before it copies the rest of an entry into the row.
    /// </summary>
    private static readonly string[] LegendKeys = ["unit", "stats", "ambush", "element", "deploy", Row.IdColumn];

    private readonly BoardPicture picture = new(stage["board"]?.Values<string>().OfType<string>() ?? []);
    private readonly Dictionary<char, JObject> legend = [];
    /// <summary>
    /// In board order, which also decides the numbers of units that have no id of their own.
    /// </summary>
    private readonly List<(char Symbol, Coord Cell, long Id)> units = [];
    private int conditions;

    private Origin Origin => stage.OriginOf("legend");

    public BoardPicture Apply()
    {
        if (!picture.IsRectangle) throw stage.Mistake("board", "every line needs the same number of cells.");
        ReadLegend();
        foreach (var cell in picture.Cells)
        {
            // An entry with neither a unit nor a character only marks its cells, for example as an
            // element or as a place to deploy.
            if (Entry(cell) is not { } entry || (entry["unit"] ?? entry["character"]) is null) continue;
            // A character keeps the id of its existing row, and an entry may fix an id itself.
            // Otherwise the number counts the units listed so far, characters included: on stage
            // 12, a third unit gets 1203 even if the first two are characters.
            units.Add((picture[cell], cell, (long?)(entry["character"] ?? entry[Row.IdColumn]) ?? OwnId(units.Count + 1)));
        }
        // A second pass, because the columns of one unit may mention another that is drawn further
        // on.
        foreach (var (symbol, cell, id) in units) AddUnit(legend[symbol], cell, id);

        stage["mapWidth"] = picture.Width;
        stage["mapHeight"] = picture.Height;
        stage["obstructArea"] = Points(picture.Cells.Where(picture.IsBlocked));
        stage["deploymentArea"] = Points(DeploymentCells());
        // Ambush units get their rows above like the others but are kept out of this list.
        stage["npcIdList"] =
            string.Join(',', units.Where(unit => !legend[unit.Symbol]["ambush"].AsBool()).Select(unit => unit.Id));
        // Cells are grouped by element id: element 7 on two cells and element 9 on one give
        // "7:1,2|3,2_9:5,0".
        stage["elementArea"] = string.Join('_',
            from cell in picture.Cells
            where Entry(cell)?["element"] is not null
            group cell by Entry(cell)?["element"].AsLong() into kind
            select $"{kind.Key}:{Points(kind)}");
        if (stage["win"] is { } win) stage["winCondition"] = AddConditions(win);
        if (stage["defeat"] is { } defeat) stage["defeatCondition"] = AddConditions(defeat);
        if (stage["events"] is { } events)
        {
            // Events and units may share a number, since their rows go to different sheets.
            stage["stageEvents"] =
                string.Join(',', events.Select((written, i) => AddRow(Sheet.StageEvent, OwnId(i + 1), written).Id));
        }
        return picture;
    }

    private static string Points(IEnumerable<Coord> cells) => string.Join('|', cells.Select(cell => $"{cell.X},{cell.Y}"));

    /// <summary>
    /// Exactly one character fits between the braces, so "{ab}" is no mention and stays as written.
    /// </summary>
    [GeneratedRegex(@"\{(@?)(\S)\}")]
    private static partial Regex Mention();

    /// <summary>
    /// Stage 12 owns 1201 to 1299; the ids of neighbouring stages stay apart only while the number
    /// is below 100.
    /// </summary>
    private long OwnId(int number) => stage.Id * IdsPerStage + number;

    private JObject? Entry(Coord cell) => legend.GetValueOrDefault(picture[cell]);

    private void ReadLegend()
    {
        foreach (var entry in (stage["legend"] as JObject ?? []).Properties())
        {
            // A symbol must be a single character, must not already mean terrain, and must be
            // drawn somewhere, so a leftover entry is reported instead of ignored.
            if (entry.Name is not [var symbol] || BoardPicture.IsTerrain(symbol) || picture.Find(symbol).Count == 0)
                throw stage.Mistake("legend", $"\"{entry.Name}\" is not a symbol of its own on the board.");
            // A bare value is short for an entry with only a unit: "w": 501 reads as "w": {
            // "unit": 501 }.
            legend[symbol] = entry.Value as JObject ?? new JObject { ["unit"] = entry.Value };
        }
        // The reverse check, possible only once the legend is filled; the first unexplained cell
        // ends it.
        foreach (var cell in picture.Cells.Where(cell => !BoardPicture.IsTerrain(picture[cell]) && Entry(cell) is null))
        {
            throw stage.Mistake("board", $"the legend does not explain \"{picture[cell]}\".");
        }
    }

    /// <summary>
    /// From the middle outwards: the camera starts on the first, and a party smaller than the area stands together.
    /// </summary>
    private IEnumerable<Coord> DeploymentCells()
    {
        var cells = picture.Cells
            .Where(cell => picture[cell] == BoardPicture.Deployment || Entry(cell)?["deploy"].AsBool() == true)
            .ToList();
        if (cells.Count == 0) throw stage.Mistake("board", $"there is no \"{BoardPicture.Deployment}\" to deploy on.");
        // The cell with the smallest total distance to the others comes first, and ties keep board
        // order. For three cells in a line, one apart, the sums are 3, 2 and 3, so the middle one
        // leads.
        return cells.OrderBy(cell => cells.Sum(other => cell.DistanceTo(other)));
    }

    private void AddUnit(JObject entry, Coord cell, long id)
    {
        if (entry["character"] is not null)
        {
            PlaceCharacter(Model(Sheet.StageNpc, id), Points([cell]));
            return;
        }

        var columns = new JObject(entry.Properties().Where(column => !LegendKeys.Contains(column.Name)));
        var unit = AddRow(Sheet.StageNpc, id, columns);
        // The position is set after the written columns and the model row are in, so the drawn
        // cell wins over a position from either.
        unit.Inherit(Model(Sheet.StageNpc, entry["unit"].AsLong()));
        unit["position"] = Points([cell]);
        if (entry["stats"] is not { } stats) return;

        // The propertyConfig read here still names the stats to inherit from. It must be replaced
        // only afterwards, or the lookup would ask for the unit's own id instead of the template.
        AddRow(Sheet.NpcProperty, id, stats).Inherit(Model(Sheet.NpcProperty, unit["propertyConfig"].AsLong()));
        unit["propertyConfig"] = id;
    }

    private void PlaceCharacter(Row character, string position)
    {
        // A character is one shared row, so it can stand in only one place. Being placed again on
        // the same cell passes; a second cell, on this board or another stage's, is refused.
        if (character.Text("position") is var taken and not Unplaced && taken != position)
        {
            throw stage.Mistake("legend", $"character {character.Id} already stands on {taken}; use \"unit\" for a copy.");
        }
        character["position"] = position;
    }

    /// <summary>Each goal is the id of a shared condition or a row of the stage's own.</summary>
    private string AddConditions(JToken goals) => string.Join(',', (goals as JArray ?? [goals])
        .Select(goal => goal is JObject ? AddRow(Sheet.BattleCondition, OwnId(++conditions), goal).Id : goal.AsLong()));

    private Row Model(string sheet, long id) =>
        pack.Sheets[sheet].Rows.GetValueOrDefault(id) ?? throw stage.Mistake("legend", $"there is no {sheet} {id}.");

    /// <summary>
    /// Mentions are resolved as the columns are copied, so the list of units must be complete
    /// before the first call.
    /// </summary>
    private Row AddRow(string sheet, long id, JToken written)
    {
        if (written is not JObject columns)
        {
            throw stage.Mistake("legend", $"expected the columns of a {sheet} row, not {written}.");
        }
        var row = pack.Sheets.AddRow(sheet, id, Origin);
        foreach (var column in columns.Properties()) row[column.Name] = Resolve(column.Value);
        return row;
    }

    /// <summary>Writes "{w}" as the ids of the units drawn as w, or else as the cells; "{@w}" always as the cells.</summary>
    private JToken Resolve(JToken value)
    {
        // Lists are resolved item by item. Other values without a mention come back untouched, so
        // a written "12" stays text.
        if (value is JArray list) return new JArray(list.Select(Resolve));
        if (value.Type != JTokenType.String || !Mention().IsMatch(value.ToString())) return value;

        var text = Mention().Replace(value.ToString(), mention =>
        {
            var symbol = mention.Groups[2].Value[0];
            if (picture.Find(symbol) is not { Count: > 0 } cells)
            {
                throw stage.Mistake("legend", $"{mention} is not on the board.");
            }
            var ids = units.Where(unit => unit.Symbol == symbol).Select(unit => unit.Id).ToList();
            return ids.Count > 0 && mention.Groups[1].Length == 0 ? string.Join(',', ids) : Points(cells);
        });
        // A mention of a single unit becomes a number, such as 1203, while several ids or a cell
        // stay text, such as "1203,1204" or "3,2".
        return long.TryParse(text, out var id) ? id : text;
    }
}
