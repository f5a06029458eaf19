/*
 * Builds the leader's walking or standing figure from the prefab of a leader ID, and passes its
 * Rect to the given action on a click. CreateUI sets the ID before Init, since loading the model
 * reads it.
 */
namespace Cairnway.Game.Travel;

/// <summary>The leader's figure at the head of the party.</summary>
public sealed class TravelLeadItem : TravelFigureItem
{
    private const string ItemTemplate = "TravelLeadItem";

    private long leadID;
    private Action<UiNode>? actionEnter;

    protected override string ModelName => LeaderConfig.Get(leadID).prefab;

    protected override string WalkClip => "move";

    /// <summary>
    /// Equal to RunInDistance, so the run-in takes exactly 2 seconds.
    /// </summary>
    protected override float RunInStart => RunInDistance;

    public static TravelLeadItem CreateUI(Node parent, long leadID, Action<UiNode>? actionEnter, bool isStation)
    {
        var item = UIManager.Current.MakeComponent<TravelLeadItem>(ItemTemplate, parent, 1);
        (item.leadID, item.actionEnter, item.isStation) = (leadID, actionEnter, isStation);
        item.Init();
        return item;
    }

    protected override void OnClickBtnSelf() => actionEnter?.Invoke(Rect);
}
