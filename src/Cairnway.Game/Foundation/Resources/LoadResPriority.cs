namespace Cairnway.Game.Foundation;

/// <summary>The queues of background loading, served in this order; the last member is their number.</summary>
public enum LoadResPriority
{
    RES_HEIGHT,
    RES_MIDDLE,
    RES_SLOW,
    RES_NUM,
}
