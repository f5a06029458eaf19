/*
 * Checks the content sheets for what the front-end's screens rely on, and adds a finding for each
 * mismatch, so that one run reports them all.
 */
namespace Cairnway.Playtest;

/// <summary>What the front-end assumes of the content.</summary>
internal static class FrontendChecks
{
    private const int BuildingLevels = 9;

    [Check]
    private static void Frontend(GameSession game, Findings findings)
    {
        foreach (var building in Buildings.WithLevels)
        {
            if (Buildings.LevelsOf(building).Count != BuildingLevels) findings.Add($"{building} needs {BuildingLevels} levels");
        }
        foreach (var level in Buildings.LevelsOf(BuildingType.SACRIFICE))
        {
            // For these levels the parameter is the id of a wonder, and has to parse as a number.
            if (ConfigDataStore.GetBool(Sheet.Wonder, long.Parse(level.parameter), "isRandom"))
                findings.Add($"building level {level.configID} unlocks wonder {level.parameter}, which is found anyway");
        }
        foreach (long boss in GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ','))
        {
            if (!ConfigDataStore.CheckKeyExist(Sheet.StageNpc, boss)) findings.Add($"bossIds: there is no stage unit {boss}");
        }
        foreach (long topic in ConfigDataStore.GetLimitConfigIDList(Sheet.Library, "scene", _ => true) ?? [])
        {
            if (Entries(topic, "childNameList") != Entries(topic, "childDescList"))
                findings.Add($"encyclopedia topic {topic} has unequal numbers of headings and texts");
        }

        // Counts the parts between commas, so "a,b,c" beside "x,y" is 3 against 2 and a fault. A
        // cell without a comma counts as 1.
        static int Entries(long topic, string column) => ConfigDataStore.GetText(Sheet.Library, topic, column).Split(',').Length;
    }
}
