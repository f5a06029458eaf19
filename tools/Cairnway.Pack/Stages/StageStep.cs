/*
 * Reads the region kits first and then builds the stages, since a stage looks its kit up by
 * region. A stage with a drawn board goes through StageLayout; one without is pictured from its
 * size and obstacle columns. Unless the stage names a prefab, GroundDresser then turns picture and
 * kit into an asset named after the stage's id.
 */
using Cairnway.Game.Foundation;

namespace Cairnway.Pack;

/// <summary>Turns each stage's drawn board into its columns and rows, and dresses its ground from its region's kit.</summary>
public sealed class StageStep : IPackStep
{
    /// <summary>
    /// A misspelt key in a kit fails with a JsonException, which ReadKit reports against the file,
    /// instead of silently leaving a default.
    /// </summary>
    private static readonly JsonSerializer KitReader = new() { MissingMemberHandling = MissingMemberHandling.Error };

    // Before the steps that read unit rows.
    public int Order => -1;

    public void Run(PackContext pack)
    {
        Dictionary<string, GroundKit> kits = [];
        foreach (var file in pack.Take(".ground.json")) pack.Attempt(() => kits[file.Name] = ReadKit(pack, file));
        foreach (var stage in pack.Rows(Sheet.Stage)) pack.Attempt(() => Build(pack, stage, kits));
    }

    private static GroundKit ReadKit(PackContext pack, ContentFile file)
    {
        try
        {
            var kit = file.ReadJson().ToObject<GroundKit>(KitReader) ?? new GroundKit();
            // Must come before Sprites is read, because the names of the kit's own sprites start
            // with the region.
            kit.Region = file.Name;
            foreach (var sprite in kit.Sprites) pack.Refer(file.At(1), $"asset:{sprite}", $"the {kit.Region} ground");
            return kit;
        }
        catch (JsonException error)
        {
            throw new ContentException(file.At(1), error.Message);
        }
    }

    private static void Build(PackContext pack, Row stage, Dictionary<string, GroundKit> kits)
    {
        var picture = stage.Has("board") ? new StageLayout(pack, stage).Apply() : PictureOfColumns(stage);
        // The board's columns are already written by now; only the dressing is skipped.
        if (stage.Has("prefab")) return;

        var kit = kits.GetValueOrDefault(stage.Text("region"))
            ?? throw stage.Mistake("region", $"expected one of {string.Join(", ", kits.Keys)}.");
        // Apply has already refused a ragged drawn board, so this catches stages pictured from
        // their columns.
        if (!picture.IsRectangle) throw stage.Mistake("board", "the stage has no cells.");
        stage["prefab"] = $"Stage_{stage.Id}";
        pack.AddAsset($"Stage_{stage.Id}.xml", new GroundDresser(picture, kit, stage.Id).Dress().ToString(), stage.Origin);
    }

    private static BoardPicture PictureOfColumns(Row stage) => BoardPicture.Of(
        stage["mapWidth"].AsInt(), stage["mapHeight"].AsInt(),
        GameBasicUtils.StringToGridPointList(stage.Text("obstructArea"), '|', ',') ?? []);
}
