namespace Cairnway.Game.Foundation;

/// <summary>What the nodes of the current map draw their heroes, items and stages from.</summary>
public sealed class TravelContentPool
{
    public List<long> totalHeroIDs = [];
    public List<long> totalPropIDs = [];
    public List<long> totalEquipIDs = [];
    public List<long> totalWonderIDs = [];
    public List<long> totalNormalBattleIDs = [];
    public List<long> totalEliteBattleIDs = [];
    public List<long> totalBossBattleIDs = [];
}
