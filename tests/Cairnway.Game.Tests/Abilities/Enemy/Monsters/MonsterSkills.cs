namespace Cairnway.Game.Tests;

/// <summary>Short names for the tables of the monster tests.</summary>
internal static class MonsterSkills
{
    /// <summary>A monster class as its row wires it, with these parameters and no conditions.</summary>
    public static Skill Monster(string name, string? parameter = null) => Wired($"Ability_Monster_{name}", parameter);

    public static Skill Wired(string className, string? parameter = null) =>
        ((Skill)className).Always with { Parameter = parameter };

    /// <summary>The stats that abilities lend and must give back.</summary>
    public static object Lent(UnitData data) =>
        (data.lastAttack, data.lastArmor, data.fixedAddition, data.fixedReduce, data.multiplierAddition, data.multiplierReduce,
            data.armorPenetration, data.critCorrection, data.accurateCorrection, data.missCorrection);
}
