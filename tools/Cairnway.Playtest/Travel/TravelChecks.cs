/*
 * Reports each stage that a map lists for its boss but whose units include none marked BOSS.
 */
namespace Cairnway.Playtest;

/// <summary>What the runs need of their sheets beyond every id existing.</summary>
internal static class TravelChecks
{
    [Check]
    private static void Maps(GameSession game, Findings findings)
    {
        foreach (var map in ConfigDataStore.GetAllData<MapConfig>(Sheet.Map) ?? [])
        {
            long[] bosses =
                GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.Map, map.configID, "bossStageConfigID"), ',');
            // Ids without a row in the Stage sheet are passed over, so StageConfig.Get is only
            // asked for stages that exist.
            foreach (long id in bosses.Where(id => ConfigDataStore.CheckKeyExist(Sheet.Stage, id)))
            {
                if (!StageConfig.Get(id).npcIdList.Any(unit => StageNpcConfig.Get(unit).BOSS))
                    findings.Add($"Stage {id} ends map {map.configID} but has no boss to show on it.");
            }
        }
    }
}
