/*
 * Reads the static fields of the game's assembly by reflection and reports each value that names
 * something missing. Constants walks the fields, ValuesOf yields what each one holds, and TargetOf
 * turns a value into a target such as "asset:Unit_Warg", or null if it names nothing that can be
 * checked. ContentChecks.Exists then settles whether the target is there.
 */
using System.Reflection;

namespace Cairnway.Playtest;

/// <summary>Checks the sounds, texts and assets that the game's constants name. A constant's name tells its kind.</summary>
internal static class CodeChecks
{
    private const long FirstCodeText = 900000;
    private const long LastCodeText = 919999;

    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] AssetKinds = ["Template", "Effect", "Sprite", "Atlas", "Material", "Tile", "Asset"];
    /// <summary>
    /// Fields with these endings hold pieces of names, which need not exist by themselves.
    /// </summary>
    private static readonly string[] FragmentKinds = ["Prefix", "Suffix", "Format", "Folder"];

    [Check]
    private static void Constants(GameSession game, Findings findings)
    {
        var assets = AssetLibrary.Names().Select(Path.GetFileName).ToHashSet();
        foreach (var field in typeof(GameRoot).Assembly.GetTypes().SelectMany(type => type.GetFields(Statics)))
        {
            if (FragmentKinds.Any(field.Name.EndsWith)) continue;
            foreach (object value in ValuesOf(field))
            {
                // A sprite's constant does not tell which atlas it is taken from, so any will do.
                if (TargetOf(field, value) is { } target && !ContentChecks.Exists(target) && !assets.Contains(value as string))
                    findings.Add($"{field.DeclaringType?.Name}.{field.Name}: there is no {target}");
            }
        }
    }

    /// <summary>
    /// Only values that cannot change are read: constants and readonly fields, with arrays taken
    /// element by element and nulls dropped. Enum members are left out, since their numbers could
    /// pass for text ids, and so are fields of open generic types, which reflection cannot read.
    /// </summary>
    private static IEnumerable<object> ValuesOf(FieldInfo field)
    {
        if (field.DeclaringType is { IsEnum: true }) return [];
        if (field.IsLiteral) return field.GetRawConstantValue() is { } constant ? [constant] : [];
        if (!field.IsInitOnly || field.DeclaringType is { ContainsGenericParameters: true }) return [];
        return field.GetValue(null) switch
        {
            Array list => list.OfType<object>(),
            { } value => [value],
            null => [],
        };
    }

    /// <summary>
    /// The order of the cases matters: unfinished names such as "Unit_" or "Row{0}" drop out before
    /// the field's name is considered. A number counts as a text id by its field's name or by its
    /// range, so 900123 is checked under any name.
    /// </summary>
    private static string? TargetOf(FieldInfo field, object value) => value switch
    {
        string text when text is "" or [.., '_' or '/'] || text.Contains('{') => null,
        string path when path.StartsWith("event:/") => $"sound:{path}",
        string name when AssetKinds.Any(kind => IsNamed(field, kind)) => $"asset:{name}",
        int or long when IsNamed(field, "Text") || Convert.ToInt64(value) is >= FirstCodeText and <= LastCodeText =>
            $"sheet:{Sheet.Language}/{value}",
        _ => null,
    };

    /// <summary>
    /// A plural class name covers its members: in a class ending in "Sprites", each field counts as
    /// a sprite whatever it is called.
    /// </summary>
    private static bool IsNamed(FieldInfo field, string kind) =>
        field.Name.EndsWith(kind) || field.Name.EndsWith(kind + "s") || field.DeclaringType?.Name.EndsWith(kind + "s") == true;
}
