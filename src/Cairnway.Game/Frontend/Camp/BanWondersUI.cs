/*
 * Lists the known wonders as tiles and lets the player ban or release the selected one. CreateUI
 * opens the screen and runs Init; a tile then reports to ShowWonderInfo, which fills the detail
 * panel and shows the button that fits. Both button handlers work on selectedProp, change the
 * profile and finish in SaveAndDeselect, which saves it and clears the selection.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Keeps wonders out of later runs, for wood, and as many as the altar has levels.</summary>
public sealed class BanWondersUI : UICanvas
{
    private const string ScreenTemplate = "BanWondersUI";
    private const string PictureAtlas = "WonderAtlas";
    private const long CannotPayText = 900172;
    private const long BanLimitText = 900174;

    private UiNode wonderContent = null!;
    private UiNode wonderNode = null!;
    private Button btn_back = null!;
    private Button btn_lock = null!;
    private Button btn_unlock = null!;
    private Picture avater = null!;
    private Label text_name = null!;
    private Label text_mainDesc = null!;
    private Label text_load = null!;
    private Label text_cost = null!;
    private Label text_woodNum = null!;
    private Label text_stoneNum = null!;

    /// <summary>
    /// Null while nothing is selected; the ban and release handlers do nothing then.
    /// </summary>
    private IllustrationsItem? selectedProp;

    private static UserData Profile => UserDataManager.Profile;

    /// <summary>
    /// The list may be null until the first ban creates it, which counts as no bans.
    /// </summary>
    private static int BanCount => Profile.lockedWonders?.Count ?? 0;

    private static int Cost => UserDataManager.Tuning.banWonderCost;

    /// <summary>
    /// At level 3 the third ban fills the altar; at level 0 it is full from the start.
    /// </summary>
    private static bool IsFull => BanCount >= Profile.unlockWondersLevel;

    private static bool CanPay => Profile.wood >= Cost;

    public static BanWondersUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<BanWondersUI>(ScreenTemplate, true, 0.7f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_back.Clicked.Add(() => RemoveSelf());
        btn_lock.Clicked.Add(OnClickBtnLock);
        btn_unlock.Clicked.Add(OnClickBtnUnlock);
        text_cost.Text = $"{Cost}";
        RefreshResource();
        RefreshWonderPanel();
    }

    private static bool IsBanned(long id) => Profile.lockedWonders?.Contains(id) == true;

    private void RefreshWonderPanel()
    {
        foreach (var id in RunPools.KnownWonders())
        {
            var tile = IllustrationsItem.CreatePropUI(wonderContent, id, ShowWonderInfo);
            tile.RefreshWonderInfo();
            if (IsBanned(id)) tile.SetLocked();
        }
    }

    private void RefreshResource()
    {
        text_load.Text = $"{BanCount}/{Profile.unlockWondersLevel}";
        text_woodNum.Text = $"{Profile.wood}";
        text_stoneNum.Text = $"{Profile.stone}";
    }

    private void ShowWonderInfo(IllustrationsItem tile)
    {
        // The old tile is cleared before the new one is marked, so a second click on the same tile
        // leaves it selected.
        selectedProp?.SetUnSelected();
        selectedProp = tile;
        tile.SetSelected();

        var wonder = WonderConfig.Get(tile.itemID);
        wonderNode.Active = true;
        text_name.Text = wonder.Name;
        text_mainDesc.Text = wonder.Description;
        avater.Sprite = ResourceManager.Current.LoadSprite(PictureAtlas, $"Wonder_{wonder.prefab}");
        btn_unlock.Node.Active = IsBanned(tile.itemID);
        // Exactly one of the two buttons shows. The ban handler relies on this, as it does not
        // check whether the wonder is banned already.
        btn_lock.Node.Active = !btn_unlock.Node.Active;
        // A ban that would be refused looks so; its press still says why.
        btn_lock.LooksUnavailable = IsFull || !CanPay;
    }

    private void OnClickBtnLock()
    {
        if (selectedProp is null) return;
        // Kept in a local so that the test and the message agree; if the limit is reached and the
        // wood is short too, the limit is what the player reads.
        var isFull = IsFull;
        if (isFull || !CanPay)
        {
            UIManager.Current.uiMsgControl.AddBubblingPopUp(Lang.Text(isFull ? BanLimitText : CannotPayText));
            return;
        }

        Profile.wood = SavedRange.Stock.Add(Profile.wood, -(long)Cost);
        (Profile.lockedWonders ??= []).Add(selectedProp.itemID);
        selectedProp.SetLocked();
        SaveAndDeselect();
    }

    private void OnClickBtnUnlock()
    {
        if (selectedProp is null) return;
        // Releasing frees a place but gives no wood back, so banning the same wonder again costs
        // the full price.
        Profile.lockedWonders?.Remove(selectedProp.itemID);
        selectedProp.SetUnlock();
        SaveAndDeselect();
    }

    private void SaveAndDeselect()
    {
        // Callers must have changed the profile by now, as this writes it out and the refresh
        // below shows the new wood and ban count.
        UserDataManager.Instance.SaveUserData();
        selectedProp?.SetUnSelected();
        selectedProp = null;
        wonderNode.Active = false;
        RefreshResource();
    }
}
