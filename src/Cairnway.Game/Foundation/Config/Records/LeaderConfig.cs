namespace Cairnway.Game.Foundation;

/// <summary>A leader that the player can choose in the camp.</summary>
public sealed class LeaderConfig : BaseConfig
{
    /// <summary>The campaign whose completion unlocks the leader; 0 for none.</summary>
    public int condition;

    /// <summary>The language id of the unlock hint.</summary>
    public long tips;

    /// <summary>The language id of the leader's story.</summary>
    public long background;

    /// <summary>The id of the wonder brought into every campaign run; empty for none.</summary>
    public string parameter = "";

    public static LeaderConfig Get(long id) => ConfigDataStore.Require<LeaderConfig>(Sheet.Avatar, id);
}
