/*
 * Builds one row of the mission list. Display runs once, from CreateUI, so a row shows the mission
 * as it stood then and must be made anew when the battles left change.
 */
namespace Cairnway.Game.Travel;

/// <summary>A mission in the map screen's list: the battles still to go, or the button that calls the hero back.</summary>
public sealed class TravelDispatchItem : UIComponent
{
    private const string ItemTemplate = "TravelDispatchItem";

    private Picture avater = null!;
    private Label text_task = null!;
    private Label text_leftTime = null!;
    private UiNode node_finish = null!;
    private Button btn_finish = null!;

    public static TravelDispatchItem CreateUI(Node parent, TravelDispatch dispatch)
    {
        var item = UIManager.Current.MakeComponent<TravelDispatchItem>(ItemTemplate, parent, 10);
        item.Init();
        item.Display(dispatch);
        return item;
    }

    protected override void OnInit() => UIElementSetter.SetUIElement(this, false, true);

    private void Display(TravelDispatch dispatch)
    {
        avater.Sprite = FighterLooks.Head(dispatch.hero);
        // TravelBattlePanel.CompleteBattle counts this down by one per battle and stops at 0, the
        // value at which the row offers the button instead.
        if (dispatch.leftTime > 0)
        {
            text_task.Text = ConfigDataStore.GetLanguageTrans(Sheet.Mission, dispatch.missionID, "name");
            text_leftTime.Text = $"{dispatch.leftTime}";
            return;
        }

        node_finish.Active = true;
        // Wired only on finished rows, because opening that screen already pays the reward.
        btn_finish.Clicked.Add(() => DispatchCompleteUI.CreateUI(dispatch));
    }
}
