namespace Cairnway.Game.Travel;

/// <summary>The free choice of any wonder, with which one of the leaders starts a run. It stays until one is chosen.</summary>
public sealed class SelfSelectWonderUI : UICanvas
{
    private const string ScreenTemplate = "SelfSelectWonderUI";

    private UiNode heroContent = null!;
    private UiNode cardNode = null!;
    private IllustrationsItem? selectedProp;

    private static List<long> Pool => UserDataManager.Run.totalPool.totalWonderIDs;

    public static SelfSelectWonderUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<SelfSelectWonderUI>(ScreenTemplate, true, 0.7f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        foreach (var id in Pool) IllustrationsItem.CreatePropUI(heroContent, id, ShowWonderInfo).RefreshWonderInfo();
    }

    private void ShowWonderInfo(IllustrationsItem item)
    {
        if (item == selectedProp) return;
        selectedProp?.SetUnSelected();
        selectedProp = item;
        item.SetSelected();
        CardShelf.Clear(cardNode);
        WonderInfoPanel.CreateUI(cardNode, item.itemID, OnClickConfirm).ShowBtnDesc(Lang.Text(PanelTexts.Take));
    }

    private void OnClickConfirm(WonderInfoPanel card)
    {
        Pool.Remove(card.wonder.configID);
        UserDataManager.Instance.AddWonder(card.wonder.configID);
        UserDataManager.Run.freeWonderDue = false;
        Deals.Screen?.RefreshWonder();

        // The choice is offered once; a run left before its next save would lose it.
        Deals.Save();
        RemoveSelf();
    }
}
