/*
 * Goes over the packed content in four passes: references between rows and assets, the remarks of
 * each race, typed records, and the assets themselves. Names to be checked travel as "kind:name"
 * targets, which Exists resolves; a kind it does not know counts as missing. The passes share no
 * results and need no order among themselves. They add findings instead of stopping, and Records
 * and Assets wrap each item in an attempt of its own.
 */
using System.Reflection;
using Cairnway.Pack;
using Newtonsoft.Json;

namespace Cairnway.Playtest;

/// <summary>The passes over the packed content.</summary>
internal static class ContentChecks
{
    private static readonly HashSet<string> GameClasses = [.. typeof(GameRoot).Assembly.GetTypes().Select(type => type.Name)];

    /// <summary>Whether a target such as "sheet:BuffConfig/3301" or "asset:Unit_Warg" exists.</summary>
    public static bool Exists(string target) => target.Split(':', 2) switch
    {
        ["asset", var name] => AssetLibrary.Contains(name),
        ["sound", var path] => Mixer.Current.Bank.Find(path) is not null,
        ["class", var name] => GameClasses.Contains(name),
        ["sheet", var row] when row.Split('/') is [var sheet, var id] => ConfigDataStore.CheckKeyExist(sheet, long.Parse(id)),
        _ => false,
    };

    /// <summary>
    /// The list is read from beside the program; a missing file throws, while a file holding only
    /// null gives an empty list.
    /// </summary>
    public static List<Reference> ReadReferences() => JsonConvert.DeserializeObject<List<Reference>>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Reference.FileName))) ?? [];

    /// <summary>What the schemas say that rows name, and what the packer's steps noted.</summary>
    [Check]
    private static void References(GameSession game, Findings findings)
    {
        // Grouping by target looks each one up once and reports it once, however many rows name
        // it.
        foreach (var missing in ReadReferences().GroupBy(reference => reference.Target).Where(group => !Exists(group.Key)))
        {
            // The first reference stands for the group: with three in all, its finding ends in
            // "(and 2 more)".
            var (origin, place, target) = missing.First();
            string others = missing.Count() > 1 ? $" (and {missing.Count() - 1} more)" : "";
            findings.Add($"{Path.GetRelativePath(".", origin.File)}({origin.Line}): {place}{others}: there is no {target}");
        }
    }

    /// <summary>Every race that a hero or a unit of the stages belongs to has each remark it may make, so no bubble is empty.</summary>
    [Check]
    private static void Remarks(GameSession game, Findings findings)
    {
        var races = new[] { Sheet.Hero, Sheet.NpcProperty }
            .SelectMany(sheet => (ConfigDataStore.GetLimitConfigIDList(sheet, Row.IdColumn, _ => true) ?? [])
                .Select(id => ConfigDataStore.GetLong(sheet, id, "race")))
            .Distinct();
        foreach (long race in races)
        {
            foreach (int kind in new[] { MapUnitInfo.SelectRemark, MapUnitInfo.KillRemark, MapUnitInfo.DeathRemark })
            {
                for (var a = 1; a <= MapUnitInfo.RemarksOfAKind; a++)
                {
                    // The row id is composed by digits: race 2, kind 3 and remark 1 give 2301. A
                    // kind above 9 or more than 99 remarks would run into the next digit.
                    long row = race * 1000 + kind * 100 + a;
                    if (Lang.Text(ConfigDataStore.GetLong(Sheet.RandomDialogue, row, "text")).Length == 0)
                        findings.Add($"{Sheet.RandomDialogue} {row}: race {(UnitRace)race} has no remark of kind {kind} there");
                }
            }
        }
    }

    /// <summary>Every row of a sheet with a typed record converts into it.</summary>
    [Check]
    private static void Records(GameSession game, Findings findings)
    {
        foreach (var type in typeof(BaseConfig).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseConfig))))
        {
            string sheet = SheetOf(type);
            // A record type without a sheet of its own has no rows to convert.
            if (!Sheet.All.Contains(sheet)) continue;
            var convert = typeof(ConfigDataStore).GetMethod(nameof(ConfigDataStore.Require))?.MakeGenericMethod(type);
            // Each row is attempted alone, so a bad one does not hide those after it. The flag
            // DoNotWrapExceptions lets the converter's own exception through, where reflection
            // would otherwise wrap it in a TargetInvocationException.
            foreach (long id in ConfigDataStore.GetLimitConfigIDList(sheet, Row.IdColumn, _ => true) ?? [])
                findings.Attempt($"{sheet} {id}",
                    () => convert?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [sheet, id], null));
        }
    }

    /// <summary>Every asset decodes, every sprite draws, and every template finds what it names.</summary>
    [Check]
    private static void Assets(GameSession game, Findings findings)
    {
        // Text files are left out, so only the other assets are loaded.
        foreach (string name in AssetLibrary.Names().Except(AssetLibrary.Names(".txt")))
        {
            findings.Attempt(name, () =>
            {
                object? asset = AssetLibrary.Load<object>(name);
                (asset as Sprite)?.Validate();
                foreach (string missing in (asset as Template)?.MissingAssets() ?? [])
                    findings.Add($"{name}: there is no {missing}");
                // The step runs inside the attempt, so a failure that it raises is put down to
                // this asset.
                game.Step(0);
            });
        }
    }

    /// <summary>
    /// A record is named like its sheet except for these two; another exception needs a line here,
    /// or Records passes over its type without a finding.
    /// </summary>
    private static string SheetOf(Type record) => record.Name switch
    {
        nameof(LeaderConfig) => Sheet.Avatar,
        nameof(UnlockConfig) => Sheet.Building,
        var name => name,
    };
}
