namespace Cairnway.Game.Foundation;

/// <summary>A scripted event of a stage.</summary>
public sealed class StageEventConfig : BaseConfig
{
    public BattleEventTrigger trigger;
    public string condition = "";
    public BattleEventType eventType;
    public string target = "";
    public string result = "";

    /// <summary>The dialogue played when the event fires.</summary>
    public string eventText = "";

    public bool isLoop;

    public static StageEventConfig Get(long id) => ConfigDataStore.Require<StageEventConfig>(Sheet.StageEvent, id);
}
