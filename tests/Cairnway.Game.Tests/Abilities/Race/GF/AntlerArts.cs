namespace Cairnway.Game.Tests.Abilities;

/// <summary>Shorthand for the tests of the Antler clan's abilities.</summary>
internal static class AntlerArts
{
    public const long Poisoned = 101, Asleep = 111, Mighty = 151, Hidden = 158;

    /// <summary>The row of an Antler class, by its short name.</summary>
    public static Skill Art(string name, string? parameter = null) => (Skill)$"Ability_GF_{name}" with { Parameter = parameter };
}
