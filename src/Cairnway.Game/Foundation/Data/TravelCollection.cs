namespace Cairnway.Game.Foundation;

/// <summary>A run's statistics, and the camp materials it has gathered.</summary>
public sealed class TravelCollection
{
    /// <summary>Ordinary battles won.</summary>
    public int normalNum;

    /// <summary>Elite battles won.</summary>
    public int hardNum;

    public List<long> bossList = [];
    public int stoneNum;
    public int woodNum;
    public int deathCount;

    /// <summary>Seconds of play.</summary>
    public float totalTime;
}
