namespace Cairnway.Game.Foundation;

/// <summary>How a named pool grows when it runs short: by one, by its size, or by half its size.</summary>
public enum PoolInflationType
{
    INCREMENT,
    DOUBLE,
    HALF,
}
