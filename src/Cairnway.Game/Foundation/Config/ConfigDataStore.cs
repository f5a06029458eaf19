/*
 * Keeps each sheet as a SheetTable under its name and answers lookups by sheet, row id and column.
 * LoadAllConfig must be run to its end first, because it sets cfgLoaded last and most lookups test
 * that flag. They go through Find, which logs an unknown sheet, then through FindRow or
 * RecordOrLog, which log an unknown row. HasRow and Require read the dictionary directly: the
 * first stays silent and the second throws. The GetLimit methods filter rows by tests on their
 * cells, through IdsWhere.
 */
using Newtonsoft.Json.Linq;
using CellTest = System.Func<Newtonsoft.Json.Linq.JToken?, bool>;

namespace Cairnway.Game.Foundation;

/// <summary>The read-only store of all sheets. Until they are loaded every lookup quietly returns nothing.</summary>
public static class ConfigDataStore
{
    private static readonly Dictionary<string, SheetTable> configStore = [];

    /// <summary>
    /// Registers the clean-up once, when the class is first used. Sheets and flag are cleared
    /// together, so that no lookup takes an emptied store for a loaded one.
    /// </summary>
    static ConfigDataStore() => Statics.OnReset(() =>
    {
        configStore.Clear();
        cfgLoaded = false;
    });

    /// <summary>
    /// Separates "not loaded yet", which gives null or a default without a log entry, from "loaded
    /// but not found", which most lookups log.
    /// </summary>
    public static bool cfgLoaded { get; private set; }

    public static List<(string Name, string Path)> GetSheetFileList() =>
        [.. Sheet.All.Select(name => (name, $"SheetConfig/{name}.json"))];

    public static string GetLanguageConfigFile() => "SheetConfig_SC/LanguageConfig.json";

    /// <summary>Reads every sheet, one file a frame.</summary>
    public static IEnumerator<Wait> LoadAllConfig()
    {
        // LoadSheet runs to its end within a step; the yield after it spreads the work over
        // frames, so the caller has to keep advancing the enumerator.
        foreach (var (name, path) in GetSheetFileList())
        {
            LoadSheet(name, path);
            yield return Wait.NextFrame;
        }
        LoadSheet(Sheet.Language, GetLanguageConfigFile());
        Log.Info("[Data] Configs Load Complete!");
        // Set after the language sheet too, so lookups that test the flag never see a half-filled
        // store.
        cfgLoaded = true;
    }

    /// <summary>
    /// cfgLoaded stays true meanwhile, so a language lookup during the frame between removal and
    /// loading logs an unknown sheet and gives null, which Lang.Text turns into "".
    /// </summary>
    public static IEnumerator<Wait> ReloadLanguageConfig()
    {
        configStore.Remove(Sheet.Language);
        yield return Wait.NextFrame;
        LoadSheet(Sheet.Language, GetLanguageConfigFile());
    }

    /// <summary>
    /// Null can mean not loaded, unknown sheet or unknown row; only the last two are logged. Use
    /// Require where a missing row must stop the caller.
    /// </summary>
    public static T? GetDataJObject<T>(string sheetName, long configID) where T : class =>
        Find(sheetName) is { } sheet ? RecordOrLog<T>(sheet, sheetName, configID) : null;

    /// <summary>
    /// Neither logs nor tests cfgLoaded, so it suits probing for a row that may be absent;
    /// CheckKeyExist logs an unknown sheet.
    /// </summary>
    public static bool HasRow(string sheetName, long configID) =>
        configStore.TryGetValue(sheetName, out var sheet) && sheet.Rows.ContainsKey(configID);

    /// <summary>A row that must exist.</summary>
    public static T Require<T>(string sheetName, long configID) where T : class =>
        configStore.TryGetValue(sheetName, out var sheet) && sheet.Rows.ContainsKey(configID)
            ? sheet.Record<T>(configID)
            : throw new KeyNotFoundException($"{sheetName} has no row {configID}.");

    /// <summary>
    /// Unknown ids are logged and left out, so the result can be shorter than configIDs and must
    /// not be matched to it by position.
    /// </summary>
    public static List<T>? GetDataList<T>(string sheetName, IEnumerable<long> configIDs) where T : class =>
        Find(sheetName) is { } sheet ? [.. configIDs.Select(id => RecordOrLog<T>(sheet, sheetName, id)).OfType<T>()] : null;

    /// <summary>
    /// Null before loading, but an empty list for an unknown sheet, which is not logged here.
    /// </summary>
    public static List<T>? GetAllData<T>(string sheetName) where T : class
    {
        if (!cfgLoaded) return null;
        return configStore.TryGetValue(sheetName, out var sheet) ? [.. sheet.Rows.Keys.Select(sheet.Record<T>)] : [];
    }

    /// <summary>
    /// The ids come from the same sheet's rows, so Require finds each one; a null list of ids is
    /// passed on as null.
    /// </summary>
    public static List<T>? GetLimitDataList<T>(string sheetName, string searchKey, CellTest predicate) where T : class =>
        GetLimitConfigIDList(sheetName, searchKey, predicate)?.ConvertAll(id => Require<T>(sheetName, id));

    /// <summary>
    /// Logs whichever of sheet, row or cell is missing, and gives null for each. The typed getters
    /// below turn that null into 0, false or "", so their callers cannot tell a missing cell from
    /// an empty one.
    /// </summary>
    public static JToken? GetDataJToken(string sheetName, long configID, string searchKey)
    {
        if (FindRow(sheetName, configID) is not { } row) return null;
        var cell = row[searchKey];
        if (cell is null) Log.Error($"[Data] the searchKey {Marked(searchKey)} in {Marked(sheetName)} is not find");
        return cell;
    }

    public static int GetInt(string sheetName, long configID, string key) => GetDataJToken(sheetName, configID, key).AsInt();

    public static long GetLong(string sheetName, long configID, string key) => GetDataJToken(sheetName, configID, key).AsLong();

    public static bool GetBool(string sheetName, long configID, string key) => GetDataJToken(sheetName, configID, key).AsBool();

    public static string GetText(string sheetName, long configID, string key) => GetDataJToken(sheetName, configID, key).AsText();

    /// <summary>
    /// Rows without the cell are skipped, so an index in the result need not be the index of a row.
    /// </summary>
    public static List<JToken>? GetAllDataJToken(string sheetName, string searchKey)
    {
        if (!cfgLoaded) return null;
        if (!configStore.TryGetValue(sheetName, out var sheet)) return [];
        return [.. sheet.Rows.Values.Select(row => row[searchKey]).OfType<JToken>()];
    }

    /// <summary>The first row whose two cells pass, or 0.</summary>
    public static long GetLimitConfigID(string sheetName, string key1, string key2, CellTest test1, CellTest test2) =>
        GetLimitConfigIDList(sheetName, key1, key2, test1, test2)?.FirstOrDefault() ?? 0;

    /// <summary>
    /// The test is handed null when the row lacks the cell, so it must accept null; the readers in
    /// Cells do.
    /// </summary>
    public static List<long>? GetLimitConfigIDList(string sheetName, string key, CellTest test) =>
        IdsWhere(sheetName, row => test(row[key]));

    /// <summary>
    /// The second test runs only on rows that pass the first.
    /// </summary>
    public static List<long>? GetLimitConfigIDList(string sheetName, string key1, string key2, CellTest test1, CellTest test2) =>
        IdsWhere(sheetName, row => test1(row[key1]) && test2(row[key2]));

    public static List<long>? GetLimitConfigIDList(
        string sheetName, string key1, string key2, string key3, CellTest test1, CellTest test2, CellTest test3) =>
        IdsWhere(sheetName, row => test1(row[key1]) && test2(row[key2]) && test3(row[key3]));

    /// <summary>
    /// 0 stands for an empty sheet as well as for one that is unknown or not loaded yet.
    /// </summary>
    public static int GetDataListLength(string sheetName) => Find(sheetName)?.Rows.Count ?? 0;

    public static bool CheckKeyExist(string sheetName, long configID) => Find(sheetName)?.Rows.ContainsKey(configID) ?? false;

    /// <summary>
    /// Stays null when the text is missing, unlike GetText, so that the caller can choose its own
    /// fallback.
    /// </summary>
    public static string? GetLanguageText(long id) => GetDataJToken(Sheet.Language, id, "text")?.ToString();

    /// <summary>The language text whose id stands in a cell; empty when the cell is.</summary>
    public static string GetLanguageTrans(string sheetName, long configID, string searchKey)
    {
        // Reads the row directly instead of through GetDataJToken, so a missing column is not
        // logged as an error.
        var cell = FindRow(sheetName, configID)?[searchKey];
        // Only an empty cell skips the language lookup; a cell holding 0 is still looked up as id
        // 0.
        return cell.AsText().Length == 0 ? "" : Lang.Text(cell.AsLong());
    }

    /// <summary>Adds or replaces a row until the game is next started, so that a test can bring its own.</summary>
    internal static void PutRow(string sheetName, string json) =>
        configStore[sheetName] = configStore[sheetName].With(JObject.Parse(json));

    /// <summary>
    /// The table is stored before its Failure is checked, so a sheet that failed to load still
    /// counts as known and later lookups search whatever rows it has.
    /// </summary>
    private static void LoadSheet(string name, string path)
    {
        var sheet = configStore[name] = SheetTable.Load(TextAssetUtil.GetFullPath(path));
        if (sheet.Failure is null) return;
        Log.Error(name + " is error !! please check it.");
        Log.Error(sheet.Failure);
    }

    private static SheetTable? Find(string sheetName)
    {
        if (!cfgLoaded) return null;
        if (configStore.TryGetValue(sheetName, out var sheet)) return sheet;
        Log.Error($"[Data] this is no sheetConfig`name with {Marked(sheetName)}");
        return null;
    }

    private static SheetRow? FindRow(string sheetName, long configID)
    {
        if (Find(sheetName) is not { } sheet) return null;
        if (sheet.Rows.TryGetValue(configID, out var row)) return row;
        Log.Error($"[Data] this is no data`s configID with {Marked(configID)}");
        return null;
    }

    private static T? RecordOrLog<T>(SheetTable sheet, string sheetName, long configID) where T : class
    {
        if (sheet.Rows.ContainsKey(configID)) return sheet.Record<T>(configID);
        Log.Error($"[Data] this is no data`s configID with {Marked(configID)} in {Marked(sheetName)}");
        return null;
    }

    /// <summary>
    /// Ids come in the order in which Rows yields them, which decides the row that GetLimitConfigID
    /// picks when several match.
    /// </summary>
    private static List<long>? IdsWhere(string sheetName, Func<SheetRow, bool> test) =>
        Find(sheetName)?.Rows.Where(row => test(row.Value)).Select(row => row.Key).ToList();

    private static string Marked(object value) => $"<color=#FF1111>{value}</color>";
}
