/*
 * Packs a small content folder with a "Spell" sheet and checks the packed rows, texts, references
 * and errors, and what a repeated pack does again. PackRows writes the rows and demands a pack
 * without errors; tests of mistakes call Pack themselves and examine the one error. Rows and
 * TextOf read the result back from the data folder. A test may pack several times over the same
 * folder, and those on lasting ids and on caching rely on that.
 */
using Cairnway.Pack;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Tests.Packing;

public sealed class PackerTests : IDisposable
{
    private const string RowsFile = "Topic/Spells.rows.json";

    private readonly TestContent content = new TestContent()
        .WithLanguageSheet()
        .With("Sheets/Spell.sheet.json", """
            { "alias": "spell", "columns": {
                "name": { "type": "text", "required": true },
                "description": { "type": "text" },
                "lines": { "type": "dialogue" },
                "coolDown": { "type": "int", "default": 2 },
                "parameter": { "type": "string" },
                "adjust": { "type": "string", "names": "AttributeType" },
                "next": { "type": "string", "default": null,
                          "refers": [{ "to": "sheet:Spell", "when": { "coolDown": [2] }, "except": ["0"] }, "asset:Icon_{}"] },
                "icon": { "type": "string", "packed": false } } }
            """);

    public void Dispose() => content.Dispose();

    [Fact]
    public void RowsArePackedInIdOrderWithDefaultsListsAndNames()
    {
        PackRows("""
            { "configID": 2, "like": 1, "coolDown": 5, "lines": [[7, "Hail"], [8, 900001]] }, // a comment
            { "configID": 1, "name": "Ember", "parameter": [[1, 2], [0.5, true]], "adjust": "ATTACK,2|armor,-1", "icon": "x" },
            """);

        var (first, second) = (Rows()[0], Rows()[1]);
        // "next" is missing because its value is the default null, and "icon" because its column
        // is marked as not packed.
        Assert.Equal(["configID", "name", "description", "lines", "coolDown", "parameter", "adjust"],
            first.Properties().Select(member => member.Name));
        // Row 1 was written second but comes first. It gets the default 2, while row 2 keeps its
        // own 5 although it is like row 1.
        Assert.Equal((2, 5), ((int?)first["coolDown"], (int?)second["coolDown"]));
        // Inner lists are joined by commas and outer ones by bars. Attribute names become their
        // numbers whatever their case: ATTACK is 2 and armor is 3.
        Assert.Equal(("1,2|0.5,true", "2,2|3,-1"), ((string?)second["parameter"], (string?)second["adjust"]));
        Assert.Equal("Ember", TextOf(second["name"]));
        // A written line gets a ten-digit id that starts with 1; a number such as 900001 is taken
        // as an id already and stays.
        Assert.Matches(@"^7,1\d{9}\|8,900001$", (string?)second["lines"]);
    }

    /// <summary>
    /// Items count from 0, so {1} is -0.25: shown without its sign, with it after a "+", and times
    /// 100 with a "%". {2.1} is the second half of 5_6. {0:spell} takes item 0, which is 9, as the
    /// id of a spell and shows its name, while {#9:spell.0%} names row 9 directly and shows its
    /// item 0, 0.5, as 50%.
    /// </summary>
    [Theory]
    [InlineData("{1} {1%} {1+} {1+%}", "0.25 25% -0.25 -25%")]
    [InlineData("{2.1} in {cooldown}", "6 in 2")]
    [InlineData("{adjust.ARMOR} {adjust.ATTACK+}", "1 +2")]
    [InlineData("{0:spell} for {0:spell.coolDown}, {#9:spell.0%}", "Frost for 4, 50%")]
    public void PlaceholdersAreFilledFromTheRows(string written, string shown)
    {
        PackRows($$"""
            { "configID": 1, "name": "{{written}}", "parameter": "9,-0.25,5_6", "adjust": "ATTACK,2|ARMOR,-1" },
            { "configID": 9, "name": "Frost", "coolDown": 4, "parameter": 0.5 }
            """);

        Assert.Equal(shown, TextOf(Rows()[0]["name"]));
    }

    [Theory]
    [InlineData("""{ "configID": 1, "name": "Again" }""", "already defined")]
    [InlineData("""{ "configID": 2, "name": "A", "cooldown": 1 }""", "no such column")]
    [InlineData("""{ "configID": 2, "name": "A", "coolDown": "soon" }""", "is no int")]
    [InlineData("""{ "configID": 2, "name": "A", "adjust": "LUCK,1" }""", "LUCK is not in AttributeType")]
    [InlineData("""{ "configID": 2, "name": "{3}", "parameter": "1" }""", "has no item 3")]
    [InlineData("""{ "configID": 2, "name": "{#5:spell}" }""", "has no row 5")]
    [InlineData("""{ "configID": 2, "like": 2, "name": "A" }""", "like itself")]
    [InlineData("""{ "configID": 2 }""", "required")]
    [InlineData("""{ "name": "A" }""", "configID")]
    [InlineData("""{ "configID": 2 "name": "A" }""", "unexpected character")]
    public void AMistakeNamesItsFileAndLineAndPacksNothing(string row, string message)
    {
        WriteRows($$"""{ "configID": 1, "name": "Ember" },{{"\n\n"}}{{row}}""");

        var error = Assert.Single(content.Pack());

        Assert.Contains(message, error.Message);
        Assert.Equal(("Spells.rows.json", 3), (Path.GetFileName(error.Origin.File), error.Origin.Line));
        // The good row must not be packed either: one mistake keeps the whole data folder from
        // being made.
        Assert.False(Directory.Exists(content.DataFolder));
    }

    [Theory]
    [InlineData("Other/Flag.xml", "<Node/>", "already an asset", 1)]
    [InlineData("Other/Pole.xml", "<Node>\n</Wrong>", "does not match", 2)]
    public void AssetsMustBeWellFormedAndNamedApart(string path, string text, string message, int line)
    {
        // Flag.xml clashes with Flag.svg although folder and ending differ, so an asset is known
        // by its bare file name.
        var error = Assert.Single(content.With("Art/Flag.svg", "<svg/>").With(path, text).Pack());

        Assert.Contains(message, error.Message);
        Assert.Equal(line, error.Origin.Line);
    }

    [Fact]
    public void ATextKeepsItsIdWhenItIsRewordedOrRowsAreAdded()
    {
        PackRows("""{ "configID": 5, "name": "Ember" }""");
        var before = Rows()[0]["name"];

        PackRows("""{ "configID": 4, "name": "Frost" }, { "configID": 5, "name": "Cinder" }""");

        // Looks up the id from the first pack: it must now lead to the new wording, though another
        // row has come in ahead of it.
        Assert.Equal("Cinder", TextOf(before));
    }

    [Fact]
    public void ReferencesAreListedForTheCheck()
    {
        PackRows("""
            { "configID": 1, "name": 900001, "next": "0,7" }, { "configID": 2, "name": "B", "next": "8", "coolDown": 1 }
            """);

        // Row 1 has the default coolDown 2, so the sheet rule applies: "0,7" is split, 0 is
        // excepted and 7 is listed, though no such row exists. Row 2 has coolDown 1 and skips that
        // rule. The asset rule has no condition and takes each value whole, hence Icon_0,7.
        Assert.Equal(["sheet:LanguageConfig/900001", "sheet:Spell/7", "asset:Icon_0,7", "asset:Icon_8"],
            content.Read($"../{Reference.FileName}").Select(reference => (string?)reference["Target"]));
    }

    [Fact]
    public void OnlyWhatChangedIsDoneAgain()
    {
        var step = new SlowStep();
        content.With("TextAssets/Old.txt", "old").Pack(step);
        content.Pack(step);
        // With nothing changed, the second pack doesn't run the step at all.
        Assert.Equal((1, 1), (step.Runs, step.SlowRuns));

        content.Delete("TextAssets/Old.txt");
        content.Pack(step);

        // Deleting a file makes the step run again, but the cached bytes are still good, so the
        // slow part is not repeated.
        Assert.Equal((2, 1), (step.Runs, step.SlowRuns));
        Assert.False(File.Exists(Path.Combine(content.DataFolder, "TextAssets/Old.txt")));
    }

    /// <summary>
    /// The line break before the closing bracket keeps a comment at the end of the last row from
    /// swallowing it.
    /// </summary>
    private void WriteRows(string rows) => content.With(RowsFile, $$"""{ "Spell": [{{rows}}{{"\n"}}] }""");

    private void PackRows(string rows)
    {
        WriteRows(rows);
        Assert.Empty(content.Pack());
    }

    private List<JObject> Rows() => [.. content.Read("SheetConfig/Spell.json").Cast<JObject>()];

    /// <summary>
    /// Single fails if the id has no text or more than one, so each lookup also checks that the id
    /// is unique.
    /// </summary>
    private string? TextOf(JToken? id) =>
        (string?)content.Read("SheetConfig_SC/LanguageConfig.json").Single(row => JToken.DeepEquals(row["configID"], id))["text"];

    private sealed class SlowStep : IPackStep
    {
        public int Runs { get; private set; }

        public int SlowRuns { get; private set; }

        public void Run(PackContext pack)
        {
            Runs++;
            // The count goes up inside the factory, so SlowRuns tells how often the cache had to
            // make the bytes, and Runs how often the step was called.
            pack.AddFile("slow.bin", pack.Cached("recipe", () => [(byte)++SlowRuns]));
        }
    }
}
