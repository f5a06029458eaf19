namespace Cairnway.Playtest;

/// <summary>The ability classes that the checks excuse, each with its reason.</summary>
internal static class AbilityExemptions
{
    /// <summary>Classes whose effect a sparring battle cannot show. Each has a test of its own.</summary>
    public static readonly Dictionary<string, string> NeverSeen = new()
    {
        ["Ability_Beltway_BombThrower"] = "Only a player kicks bombs.",
        ["Ability_Boss22_StormKing"] = "It strikes only flyers over walls, and no sparring partner flies.",
        ["Ability_GF_MoveCast"] = "It sets a flag that no rule reads.",
        ["Ability_Rose_SpiritCrack"] = "It acts only on a copy that Ability_Rose_SpiritBreaker has bound to its original.",
    };

    /// <summary>Classes whose bonus is meant to last beyond what their wiring suggests.</summary>
    public static readonly Dictionary<string, string> LendsForLonger = new()
    {
        ["Ability_Boss9_LifeTwin"] = "The link is made at the start of the battle and lasts while both twins live.",
        ["Ability_Boss18_RockHeart"] = "What each hit grants lasts until the next turn.",
        ["Ability_Charge_ChargedBlink"] = "Its reach is granted as the turn starts, and lasts until it attacks or the phase ends.",
        ["Ability_GF_Vengeance"] = "Its longer reach lasts until the next turn, in or out of the form.",
    };

    /// <summary>Classes that play is not meant to reach.</summary>
    public static readonly Dictionary<string, string> NeverOffered = new()
    {
        ["Ability_GF_MoveCast"] = "It would be a wasted pick.",
    };
}
