namespace Cairnway.Game.Travel;

/// <summary>The panel of a map node. It keeps nothing: what must last between visits is written into the node.</summary>
public abstract class NodePanel : PanelFrame
{
    /// <summary>Marks the node as used up. It never closes the panel.</summary>
    public Action? complete { get; private set; }

    public TravelNodeData nodeInfo
    {
        get => field ?? throw new InvalidOperationException("The panel serves no node.");
        private set;
    }

    protected override string MusicPath => ConfigDataStore.GetText(Sheet.MapEvents, nodeInfo.eventID, "music");

    protected static T Open<T>(Node parent, TravelNodeData nodeInfo, Action? complete) where T : NodePanel, new() =>
        Open<T>(parent, panel => (panel.nodeInfo, panel.complete) = (nodeInfo, complete));

    protected static string OptionText(long optionID) =>
        ConfigDataStore.GetLanguageTrans(Sheet.MapOption, optionID, "description");

    protected override void InitData()
    {
        ShowEvent(MapEventsConfig.Get(nodeInfo.eventID));
        if (nodeInfo.type is StageEventType.Blessing or StageEventType.Revive or StageEventType.Demobilize) ShowStoryOnPaper();
    }

    /// <summary>The id of the node's option for a slot.</summary>
    protected int OptionID(int slot) => nodeInfo.options?.ElementAtOrDefault(slot - 1) ?? 0;

    /// <summary>Titles the panel after the kind of its node, whatever event the node holds.</summary>
    protected void ShowKindTitle() => ShowTitle(MapEventsConfig.Get((int)nodeInfo.type).Name);

    /// <summary>Goes back to the options, completes the node and greys out the first option with a last word.</summary>
    protected void FinishService(long lastWord)
    {
        ShowOptions();
        complete?.Invoke();
        SetOptionUnEnable(1, Lang.Text(lastWord));
    }
}
