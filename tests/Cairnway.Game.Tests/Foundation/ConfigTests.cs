/*
 * Covers the path of configuration data from a sheet file to typed records. SheetTable tests write
 * a Sheet.json into the session's user folder and load it; ConfigDataStore tests use the game's
 * own sheets or put a row into one first. The remaining tests cover ability parameters, random
 * picks and the formatter. Each test case has its own GameSession, which Dispose ends.
 */
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Tests.Foundation;

public sealed class ConfigTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reading stops at the first bad row and keeps those before it: in the second case the
    /// repeated id 1 also costs the sound row 2. The first case has an id beyond the range of int.
    /// For null no file is written, and the missing file gives an empty sheet with a failure.
    /// </summary>
    [Theory]
    [InlineData("""[{"configID": 1}, {"configID": 5000000000}]""", 2, false)]
    [InlineData("""[{"configID": 1}, {"configID": 1}, {"configID": 2}]""", 1, true)]
    [InlineData("""[{"configID": 1}, {"configID": "x"}, {"configID": 2}]""", 1, true)]
    [InlineData("""[{"configID": 1}, 7]""", 1, true)]
    [InlineData("{}", 0, true)]
    [InlineData("""[{"configID": 1}, {"configID": 2, """, 1, true)]
    [InlineData("""[{"configID": 1} /* more to come */""", 1, true)]
    [InlineData(null, 0, true)]
    public void ABadRowDropsTheRestOfItsSheet(string? file, int rows, bool fails)
    {
        var path = Path.Combine(game.UserFolder, "Sheet.json");
        if (file is not null) File.WriteAllText(path, file);

        var sheet = SheetTable.Load(path);

        Assert.Equal((rows, fails), (sheet.Rows.Count, sheet.Failure is not null));
    }

    [Fact]
    public void EachRowReadsAsItsFileSaysWhateverTheOtherRowsHold()
    {
        // The rows differ in their columns, in the type of "a" and in nesting, and the third names
        // "a" twice, so no row can borrow its layout from another.
        string[] rows =
        [
            """{"configID": 1, "a": 5, "b": "x"}""",
            """{"configID": 2, "c": [1, {"d": "x"}], "a": 5, "n": null}""",
            """{"configID": 3, "a": 5.0, "b": true, "a": 6}""",
        ];
        var path = Path.Combine(game.UserFolder, "Sheet.json");
        File.WriteAllText(path, $"[{string.Join(",\n", rows)}]");

        var sheet = SheetTable.Load(path);

        // Ids start at 1 and Index at 0, hence the + 1.
        Assert.All(rows.Index(), row => Assert.True(
            JToken.DeepEquals(JObject.Parse(row.Item), sheet.Record<JObject>(row.Index + 1)), row.Item));
        // An absent column gives null, whereas a written null gives a token of type Null. In row 3
        // the later "a" wins: the integer 6, not the float 5.0.
        Assert.Equal(
            (null, JTokenType.Null, JTokenType.Integer, "x"),
            (sheet.Rows[1]["c"], sheet.Rows[2]["n"]?.Type, sheet.Rows[3]["a"]?.Type, sheet.Rows[2]["c"]?[1]?["d"]?.ToString()));
    }

    [Fact]
    public void ARowPutForATestLeavesTheSheetOfTheFileAsItWas()
    {
        var path = Path.Combine(game.UserFolder, "Sheet.json");
        File.WriteAllText(path, """[{"configID": 1, "a": 5}, {"configID": 2, "a": 6}]""");
        var sheet = SheetTable.Load(path);

        // The new row replaces the old one whole and is not merged into it: "a" is gone from row 2
        // and reads as 0.
        var changed = sheet.With(JObject.Parse("""{"configID": 2, "b": 7}"""));

        Assert.Equal((5, 0, 7), (changed.Rows[1]["a"].AsInt(), changed.Rows[2]["a"].AsInt(), changed.Rows[2]["b"].AsInt()));
        Assert.Equal((6, null), (sheet.Rows[2]["a"].AsInt(), sheet.Rows[2]["b"]));
        // Loading the same path again gives the same instance, so a change made in place would
        // reach every later reader of the sheet.
        Assert.Same(sheet, SheetTable.Load(path));
    }

    [Fact]
    public void FailedLookupsAreLoggedAndGiveNothing()
    {
        game.ExpectError("[Data]");

        // An unknown sheet gives an empty collection here, but null for a single record.
        Assert.Empty(ConfigDataStore.GetAllData<HeroConfig>("Nope") ?? throw game.Fault("null"));
        Assert.Null(ConfigDataStore.GetDataJObject<HeroConfig>("Nope", 1));
        // The result follows the order of the ids asked for and leaves out the unknown 9.
        Assert.Equal(
            [10102L, 10101], ConfigDataStore.GetDataList<HeroConfig>(Sheet.Hero, [10102, 9, 10101])?.Select(h => h.configID));
        Assert.Null(ConfigDataStore.GetDataJToken(Sheet.Hero, 10101, "nope"));
        Assert.Equal("", ConfigDataStore.GetLanguageTrans(Sheet.Hero, 10101, "nope"));

        // Collection also checks number and order: the five lookups log three errors, for the
        // unknown sheet, the id and the key.
        Assert.Collection(game.Errors,
            error => Assert.Contains("no sheetConfig`name", error),
            error => Assert.Contains("<color=#FF1111>9</color> in <color=#FF1111>HeroConfig", error),
            error => Assert.Contains("the searchKey", error));
    }

    [Fact]
    public void ARecordIsParsedFromItsTextsAndBelongsToTheCaller()
    {
        // In elementArea "_" parts the entries, ":" ends a key and "|" parts its points, with or
        // without brackets: key 3 holds (1,1) and (1,2), key 5 holds (4,4). A bare number must
        // also do for a list, and the name is a text id.
        ConfigDataStore.PutRow(
            Sheet.Stage, """{"configID": 1, "elementArea": "3:1,1|(1,2)_5:4,4", "npcIdList": 7, "name": 1000}""");

        var stage = StageConfig.Get(1);
        Assert.Equal([new(1, 1), new(1, 2)], stage.elementArea[3]);
        Assert.Equal(
            (null, 0, Lang.Text(1000), ""), (stage.obstructArea, stage.winCondition.Length, stage.Name, stage.Description));
        // Changing the lists of one record must not show in the next Get, which has to give the
        // values of the row again.
        stage.elementArea[5].Clear();
        stage.npcIdList[0] = 0;

        Assert.Equal((1, 7), (StageConfig.Get(1).elementArea[5].Count, StageConfig.Get(1).npcIdList[0]));
    }

    [Fact]
    public void AnEnemyKindKeepsNeitherTheStatsNorTheTalentsNorTheAbilitiesOfItsRow()
    {
        ConfigDataStore.PutRow(
            Sheet.Library, """{"configID": 1, "propertyConfig": 5, "talent": "1,2", "ability": "3", "visionRange": 4}""");

        var kind = ConfigDataStore.GetDataJObject<NpcConfig>(Sheet.Library, 1);

        Assert.Equal((null, null, null, 4), (kind?.propertyConfig, kind?.talent, kind?.ability, kind?.visionRange));
    }

    /// <summary>
    /// With effectType 3 the parameter 1024, as number or text, selects SkipBattle. A funcType in
    /// the row goes before it, so 2 gives Cook; with effectType 1 the same parameter selects
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"configID": 1, "effectType": 3, "parameter": 1024}""", WonderFunction.SkipBattle)]
    [InlineData("""{"configID": 1, "effectType": 3, "parameter": "1024", "funcType": 2}""", WonderFunction.Cook)]
    [InlineData("""{"configID": 1, "effectType": 1, "parameter": "1024"}""", WonderFunction.None)]
    public void AnItemsRulesComeFromItsParameterUnlessTheRowNamesThem(string row, WonderFunction rules)
    {
        ConfigDataStore.PutRow(Sheet.Wonder, row);
        Assert.Equal(rules, WonderConfig.Get(1).funcType);
    }

    [Fact]
    public void ABadAbilityParameterNamesItsRowAndPosition()
    {
        // The last text splits at its commas into parameters 0 to 2: "3", "0.5" and "1_2|3_4".
        // Points then splits the third by "|" and "_".
        var config = new AbilityConfig("1,2", "", "3,0.5,1_2|3_4") { configID = 42 };

        Assert.Equal((3, 0.5f, new Coord(3, 4)), (config.Int(0), config.Float(1), config.Points(2, '|', '_')[1]));
        // "0.5" is no integer, and position 3 is past the end; both must give a FormatException
        // that counts positions from zero.
        Assert.Contains("Parameter 1 of ability 42", Assert.Throws<FormatException>(() => config.Int(1)).Message);
        Assert.Contains("Parameter 3 of ability 42", Assert.Throws<FormatException>(() => config.Long(3)).Message);
    }

    [Fact]
    public void PicksNeverRepeatAndNeverComeShort()
    {
        int[] pool = [1, 2, 3, 4];

        // Picks may come in any order; sorted, they equal the pool only if each value was taken
        // exactly once.
        Assert.Equal(pool, pool.GetRandomValue(4)?.Order());
        // Asking for more than the pool holds gives null, not a shorter list.
        Assert.Null(pool.GetRandomValue(5));
        Assert.Equal(0, Array.Empty<long>().GetRandomValue());
    }

    [Fact]
    public void TheFormatterIndentsAndLabels()
    {
        Assert.Equal("<List<int>> (2) : {\n    [0] = 4,\n    [1] = 5\n}", ObjectFormatter.Format(new List<int> { 4, 5 }));
        Assert.Contains("[\"a\"] = \"b\"", ObjectFormatter.Format(new Dictionary<string, string> { ["a"] = "b" }));
        Assert.Contains("    bossList - <List<long>> (0) : {}\n", ObjectFormatter.Format(new TravelCollection()));
    }
}
