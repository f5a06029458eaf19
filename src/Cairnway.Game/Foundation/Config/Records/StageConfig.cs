/*
 * Holds one row of the Stage sheet with its packed texts taken apart. The constructor parameters
 * feed the field initialisers of the same names, so those texts are parsed once, when the record
 * is made, while the plain columns are filled in by name. Get finds a stage by its id, and Unshare
 * swaps the collections for copies.
 */
namespace Cairnway.Game.Foundation;

/// <summary>A battle stage: its grid, units, goals and rewards.</summary>
public sealed class StageConfig(
    string? winCondition,
    string? defeatCondition,
    string? obstructArea,
    string? deploymentArea,
    string? npcIdList,
    string? elementArea,
    string? stageEvents) : BaseConfig
{
    public StageEventType stageType;

    /// <summary>The language id of the goal text.</summary>
    public long stageCondition;

    /// <summary>A point list of reward kinds and amounts.</summary>
    public string reward = "";

    public int experience;
    public int[] winCondition = GameBasicUtils.StringToIntArray(winCondition, ',');
    public int[] defeatCondition = GameBasicUtils.StringToIntArray(defeatCondition, ',');
    public int maxArmyNumber;
    public int mapWidth;
    public int mapHeight;
    public List<Coord>? obstructArea = GameBasicUtils.StringToGridPointList(obstructArea, '|', ',');
    public List<Coord>? deploymentArea = GameBasicUtils.StringToGridPointList(deploymentArea, '|', ',');

    /// <summary>The cells of each kind of map element present at the start.</summary>
    public Dictionary<int, List<Coord>> elementArea = ParseElements(elementArea);

    public int[] npcIdList = GameBasicUtils.StringToIntArray(npcIdList, ',');
    public long[] stageEvents = GameBasicUtils.StringToLongArray(stageEvents, ',');
    public string MineSoundPath = "";
    public string EmemySoundPath = "";
    public string soundPath = "";

    public static StageConfig Get(long id) => ConfigDataStore.Require<StageConfig>(Sheet.Stage, id);

    protected override void Unshare()
    {
        winCondition = [.. winCondition];
        defeatCondition = [.. defeatCondition];
        obstructArea = obstructArea?.ToList();
        deploymentArea = deploymentArea?.ToList();
        // Each list is copied along with the dictionary; a copied dictionary alone would still
        // share its lists.
        elementArea = elementArea.ToDictionary(entry => entry.Key, entry => entry.Value.ToList());
        npcIdList = [.. npcIdList];
        stageEvents = [.. stageEvents];
    }

    /// <summary>
    /// Entries part at '_', and kind from cells at ':', so "3:1,2|4,5_7:0,0" gives kind 3 two cells
    /// and kind 7 one. A repeated kind or an entry without ':' throws.
    /// </summary>
    private static Dictionary<int, List<Coord>> ParseElements(string? text) => string.IsNullOrEmpty(text)
        ? []
        : text.Split('_').Select(entry => entry.Split(':')).ToDictionary(
            entry => int.Parse(entry[0]), entry => GameBasicUtils.StringToGridPointList(entry[1], '|', ',') ?? []);
}
