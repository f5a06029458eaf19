/*
 * Fills the nodes of the current map with battles or offers. ResetContentPool loads the map's
 * stages for each kind of battle and has RunPools refill heroes and items; GenerateNodeContent
 * then draws from those pools into a single node, so the pools must have been reset for this map
 * first.
 */
namespace Cairnway.Game.Travel;

// What a node holds: drawn once, from pools that are refilled for every map.
public sealed partial class TravelMapCore
{
    public void ResetContentPool()
    {
        if (UserDataManager.Profile.campaign?.totalPool is not { } pool) return;
        pool.totalNormalBattleIDs = StagesOfMap(StageEventType.Monsters);
        pool.totalEliteBattleIDs = StagesOfMap(StageEventType.Elites);
        pool.totalBossBattleIDs = StagesOfMap(StageEventType.Boss);
        RunPools.ResetItemsAndHeroes();
    }

    public void GenerateNodeContent(TravelNodeData data)
    {
        var pool = UserDataManager.Run.totalPool;
        switch (data.type)
        {
            case StageEventType.Monsters:
                DrawBattle(data, pool.totalNormalBattleIDs);
                break;
            case StageEventType.Elites:
                DrawBattle(data, pool.totalEliteBattleIDs);
                break;
            case StageEventType.Boss:
                // Bosses already in collectFinalKey are struck out here. If none remain,
                // DrawBattle refills the list with all of the map's bosses.
                if (IsKeyMap) UserDataManager.Profile.collectFinalKey?.ForEach(stage => pool.totalBossBattleIDs.Remove(stage));
                DrawBattle(data, pool.totalBossBattleIDs);
                break;
            default:
                RunPools.FillOffer(data);
                break;
        }
    }

    private static void DrawBattle(TravelNodeData node, List<long> stages)
    {
        // Drawing removes a stage, so stages repeat only once the pool is dry: with 3 stages, the
        // fourth battle begins a new round.
        if (stages.Count == 0) stages.AddRange(StagesOfMap(node.type));
        node.randomStageID = stages.TakeRandomObj();
        node.variate1 = UserDataManager.Tuning.randomBuff.GetRandomValue();
        node.variate2 = UserDataManager.Tuning.randomAbility.GetRandomValue();
    }

    private static List<long> StagesOfMap(StageEventType kind)
    {
        var mapID = CurrentMap.configID;
        // Bosses are listed as comma-separated ids on the map's own row, while other stages are
        // found by map and type.
        if (kind == StageEventType.Boss)
            return [.. GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.Map, mapID, "bossStageConfigID"), ',')];
        return ConfigDataStore.GetLimitConfigIDList(
            Sheet.Stage, "mapType", "stageType", cell => cell.AsLong() == mapID, cell => cell.AsInt() == (int)kind) ?? [];
    }
}
