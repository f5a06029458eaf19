namespace Cairnway.Game.Variants;

/// <summary>The tips of the guided run. Each value is the id of the tip's row and the number of its movie.</summary>
public enum GuideTip
{
    Map = 1,
    Wonders,
    Deployment,
    Orders,
    EnemyTurn,
    Scouting,
    LevelUp,
    Revival,
    Recruiting,
}
