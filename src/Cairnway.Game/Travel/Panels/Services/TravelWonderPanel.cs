/*
 * Lets the player take one wonder from nodeInfo.WonderIDs, which ends the service. A holder of the
 * RefreshWonders item may first swap the whole offer for a new draw, after which
 * OnClickBtnSelected lists the cards again.
 */
namespace Cairnway.Game.Travel;

/// <summary>The shrine: one wonder of those on offer, which the right item redraws.</summary>
public sealed class TravelWonderPanel : NodePanel
{
    private const long BlessedText = 900107;
    private const long RedrawText = 910078;
    private const int RedrawSize = 5;

    public static TravelWonderPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelWonderPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowStoryOnPaper();
        SetOption(1, OptionText(long.Parse(MapEventsConfig.Get(nodeInfo.eventID).options)), OnClickBtnSelected);
        btn_refresh.Clicked.Add(OnRefreshWonders);
    }

    private void OnClickBtnSelected()
    {
        ShowWonderCards(nodeInfo.WonderIDs ?? [], PanelTexts.Take, OnSelected);
        // Checked on each listing, because a redraw comes back here after using up its item;
        // without the else branch the button would stay on screen.
        if (UserDataManager.Instance.CheckWonderFunc(WonderFunction.RefreshWonders)) ShowRefreshButton(Lang.Text(RedrawText));
        else btn_refresh.Node.Active = false;
    }

    private void OnSelected(WonderInfoPanel card)
    {
        Deals.GainWonder(card);
        FinishService(BlessedText);
        Deals.Save();
    }

    private void OnRefreshWonders()
    {
        // The pool is tested first, so an empty one does not cost the player the item.
        if (!Deals.Require(CurrentRun.totalPool.totalWonderIDs.Count > 0, PanelTexts.NothingLeft)) return;
        Deals.UseUp(WonderFunction.RefreshWonders);
        nodeInfo.WonderIDs = RunPools.DrawWonders(RedrawSize);
        OnClickBtnSelected();
    }
}
