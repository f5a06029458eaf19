/*
 * Gives the config sheets' names as constants, which the record types pass to ConfigDataStore to
 * find their rows, and lists them in loading order in All. A constant and the record type that
 * uses it may be named differently. A new sheet needs both a constant and an entry in All, because
 * nothing derives one from the other.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The names of the config sheets.</summary>
public static class Sheet
{
    public const string Ability = "AbilityConfig";
    /// <summary>
    /// LeaderConfig takes its rows from this sheet.
    /// </summary>
    public const string Avatar = "AvatarConfig";
    public const string BattleCondition = "BattleConditionConfig";
    public const string Buff = "BuffConfig";
    /// <summary>
    /// UnlockConfig takes its rows from this sheet.
    /// </summary>
    public const string Building = "BuildingConfig";
    public const string Campaign = "CampaignConfig";
    /// <summary>
    /// ChallengesCore reads the "type" and "require" columns of this sheet by name, without a
    /// record type.
    /// </summary>
    public const string Challenge = "ChallengeConfig";
    public const string Dialogue = "DialogueConfig";
    public const string Endless = "EndlessConfig";
    public const string EndlessEvents = "EndlessEventsConfig";
    public const string GuideInfo = "GuideInfoConfig";
    public const string Hero = "HeroConfig";
    public const string HidenStage = "HidenStageConfig";
    public const string Level = "LevelConfig";
    public const string Library = "LibraryConfig";
    public const string Map = "MapConfig";
    public const string MapElements = "MapElementsConfig";
    public const string MapEvents = "MapEventsConfig";
    public const string MapOption = "MapOptionConfig";
    public const string Mission = "MissionConfig";
    public const string NpcProperty = "NpcPropertyConfig";
    public const string Plot = "PlotConfig";
    public const string RandomDialogue = "RandomDialogueConfig";
    public const string Stage = "StageConfig";
    public const string StageEvent = "StageEventConfig";
    public const string StageNpc = "StageNpcConfig";
    public const string Wonder = "WonderConfig";
    /// <summary>
    /// Left out of All, so a loop over All does not reach it.
    /// </summary>
    public const string Language = "LanguageConfig";

    /// <summary>Every sheet but the language sheet, in loading order.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Ability, Avatar, BattleCondition, Buff, Building, Campaign, Challenge, Dialogue, Endless,
        EndlessEvents, GuideInfo, Hero, HidenStage, Level, Library, Map, MapElements, MapEvents,
        MapOption, Mission, NpcProperty, Plot, RandomDialogue, Stage, StageEvent, StageNpc, Wonder,
    ];
}
