namespace Cairnway.Game.Battle;

/// <summary>What the clan gains with a new level, numbered as in the level sheet.</summary>
public enum LevelReward
{
    None = 0,
    TeamLimit = 4,
    Hero,
    Equipment,
    Wonder,
    Strengthen,
    BeastMountain,
    Forge,
}
