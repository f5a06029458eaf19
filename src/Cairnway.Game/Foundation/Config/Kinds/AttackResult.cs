namespace Cairnway.Game.Foundation;

/// <summary>How a strike landed: without a roll, not at all, glancing for half damage, squarely or critically.</summary>
public enum AttackResult
{
    Default = 0,
    Miss = 1,
    Skew = 2,
    Hit = 3,
    Crit = 4,
}
