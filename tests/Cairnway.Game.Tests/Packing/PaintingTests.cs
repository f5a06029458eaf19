/*
 * Packs a small content folder and checks what PaintingStep draws for the boss stages in it. The
 * folder is built once per test in a field. Pack adds the stage rows a test gives it and runs the
 * packer with PaintingStep and a Collector, which keeps the pack's assets as text. Picture then
 * looks up one of those texts by asset name. Complaints come back from Pack as a list, empty when
 * the pack succeeded.
 */
using Cairnway.Pack;

namespace Cairnway.Game.Tests.Packing;

public sealed class PaintingTests : IDisposable
{
    private readonly Collector made = new();

    private readonly TestContent content = new TestContent()
        .WithLanguageSheet()
        .With("Sheets/StageConfig.sheet.json", """
            { "columns": { "stageType": { "type": "string" }, "region": { "type": "string" }, "npcIdList": { "type": "string" } } }
            """)
        .With("Sheets/StageNpcConfig.sheet.json", """{ "columns": { "BOSS": { "type": "bool" }, "propertyConfig": { "type": "int" } } }""")
        .With("Sheets/NpcPropertyConfig.sheet.json", """{ "columns": { "prefab": { "type": "string" } } }""")
        .With("Units.rows.json", """
            { "StageNpcConfig": [{ "configID": 7, "propertyConfig": 7 }, { "configID": 8, "BOSS": true, "propertyConfig": 8 }],
              "NpcPropertyConfig": [{ "configID": 7, "prefab": "Minion" }, { "configID": 8, "prefab": "Yeti" }] }
            """)
        .With("Scenes.paintings", """
            light day #000000 #000000 #000000 #000000 #000000
            boss Snow 100 100 day; put {boss} 0.5 0 0.8 flip
            TravelEventImg_3_2 100 100 day; put Portrait_Written 0.5 0 0.8
            """);

    public void Dispose() => content.Dispose();

    [Fact]
    public void EveryBossIsPaintedInItsRegionsSceneUnlessItsPictureIsWrittenOut()
    {
        // Stage 1 lists units 7 and 8, but only 8 is marked BOSS, so Yeti is painted and Minion is
        // not. Stage 2's picture is written out in Scenes.paintings and keeps its own portrait.
        // Stage 3 is no Boss stage and gets no picture.
        Assert.Empty(Pack("""
            { "configID": 1, "stageType": "Boss", "region": "Snow", "npcIdList": "7,8" },
            { "configID": 2, "stageType": "Boss", "region": "Snow", "npcIdList": "8" },
            { "configID": 3, "stageType": "Monsters", "region": "Snow", "npcIdList": "8" }
            """));

        Assert.Contains("Portrait_Yeti", Picture("TravelEventImg_3_1"));
        Assert.DoesNotContain("Portrait_Minion", Picture("TravelEventImg_3_1"));
        Assert.DoesNotContain("Portrait_Yeti", Picture("TravelEventImg_3_2"));
        Assert.DoesNotContain("TravelEventImg_3_3", made.Texts.Keys);
    }

    /// <summary>
    /// Unit 8 is a boss, but only Snow has a boss scene. Unit 7 has the scene but no BOSS mark.
    /// </summary>
    [Theory]
    [InlineData("Ash", "8", "no boss scene \"Ash\"")]
    [InlineData("Snow", "7", "no boss to paint")]
    public void ABossThatCannotBePaintedFailsThePack(string region, string units, string complaint) =>
        Assert.Contains(complaint, Assert.Single(Pack($$"""
            { "configID": 1, "stageType": "Boss", "region": "{{region}}", "npcIdList": "{{units}}" }
            """)).Message);

    private IReadOnlyList<ContentException> Pack(string stages) =>
        content.With("Stages.rows.json", $$"""{ "StageConfig": [{{stages}}] }""").Pack(new PaintingStep(), made);

    private string Picture(string name) => made.Texts[name];

    private sealed class Collector : IPackStep
    {
        public Dictionary<string, string> Texts { get; private set; } = [];

        public int Order => 1;

        /// <summary>
        /// Must run after PaintingStep, or the painted pictures would be missing from the copy.
        /// </summary>
        public void Run(PackContext pack) =>
            Texts = pack.Assets.ToDictionary(asset => asset.Key, asset => System.Text.Encoding.UTF8.GetString(asset.Value.Bytes));
    }
}
