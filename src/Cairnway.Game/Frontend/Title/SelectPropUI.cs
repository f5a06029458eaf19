/*
 * Lets the player fill three slots with props and returns their ids as text. CreateUI lists the
 * lodge's props, but the slots and the cost are first drawn by InitCurrPropIds, which has to
 * follow it. Buying and dropping edit buy_ids and redraw both; the profile's stone is only
 * compared here, not spent.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Chooses up to three of the hunting lodge's props to set out with. They are paid for when the run starts.</summary>
public sealed class SelectPropUI : UICanvas
{
    private const string ScreenTemplate = "SelectPropUI";
    private const long CannotPayText = 900172;
    private const int Slots = 3;

    private UiNode prop_content = null!;
    private UiNode contentGrid = null!;
    private Label text_woodNum = null!;
    private Label text_stoneNum = null!;
    private Label text_cost = null!;
    private Button btn_comfirm = null!;

    private Action<string>? completeCb;
    private List<long> buy_ids = [];

    private static UserData Profile => UserDataManager.Profile;

    /// <param name="completeCb">Is given the chosen ids as a comma list.</param>
    public static SelectPropUI CreateUI(Action<string> completeCb)
    {
        var screen = UIManager.Current.OpenCanvas<SelectPropUI>(ScreenTemplate, true, 0);
        screen.completeCb = completeCb;
        screen.Init();
        return screen;
    }

    /// <summary>The stone that these props will cost.</summary>
    public static int CostOf(IEnumerable<long> ids) => ids.Sum(id => UserDataManager.StonePerPrice * WonderConfig.Get(id).price);

    /// <summary>Goes on from an earlier choice, whose list it changes.</summary>
    public void InitCurrPropIds(List<long>? ids)
    {
        // The caller's list is kept, not copied, so edits reach it at once.
        buy_ids = ids ?? [];
        RefreshPropContent();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_comfirm.Clicked.Add(OnClickBtnConfirm);
        text_woodNum.Text = $"{Profile.wood}";
        text_stoneNum.Text = $"{Profile.stone}";
        foreach (var (index, level) in Buildings.LevelsOf(BuildingType.HUNTERLODGE).Index())
        {
            // With unlockPropsLevel at 2, indexes 0 and 1 are open and the rest locked.
            WonderInfoPanel.CreateUI(contentGrid, long.Parse(level.parameter), OnBuyProp)
                .ShowPreparePropMode(locked: index >= Profile.unlockPropsLevel);
        }
    }

    private void RefreshPropContent()
    {
        UIManager.RemoveAllChild<StartPropItem>(prop_content, []);
        // Slots past the end of the list get id 0, which StartPropItem shows as empty.
        for (var slot = 0; slot < Slots; slot++)
            StartPropItem.CreateUI(prop_content, buy_ids.ElementAtOrDefault(slot), null, OnDropProp);
        text_cost.Text = $"{CostOf(buy_ids)}";
    }

    private void OnBuyProp(WonderInfoPanel card)
    {
        // Counts what is already chosen: with 100 stone and 80 in the slots, a card of 20 still
        // fits and one of 30 is refused. This test comes before the one for a free slot; with
        // enough stone, a fourth prop is ignored without a message.
        if (Profile.stone - CostOf(buy_ids) < card.cost)
        {
            UIManager.Current.uiMsgControl.AddBubblingPopUp(Lang.Text(CannotPayText));
        }
        else if (buy_ids.Count < Slots)
        {
            buy_ids.Add(card.wonder.configID);
            RefreshPropContent();
        }
    }

    private void OnDropProp(long id)
    {
        // A prop may be chosen twice; Remove takes out only the first of them.
        if (buy_ids.Remove(id)) RefreshPropContent();
    }

    private void OnClickBtnConfirm()
    {
        RemoveSelf();
        completeCb?.Invoke(string.Join(',', buy_ids));
    }
}
