/*
 * Shows a building's levels as rows and lets the player buy the next one. InitData builds the
 * rows; a tap goes to OnSelectItem, which redraws the offer and the preview for that row; the two
 * buttons act on currentItem and then call ShowOffer again. A row's index is also its position in
 * unlockContents, and the count from Buildings.LevelOf splits the list: lower indexes are bought,
 * the equal one is for sale, higher ones are out of reach.
 */
namespace Cairnway.Game.Frontend;

/// <summary>One building's nine levels, which are bought in order, with a preview of what each unlocks.</summary>
public sealed class UnlockTravelUI : BuildingScreen
{
    private const string ScreenTemplate = "UnlockTravelUI";
    private const string IconAtlas = "BasicUIAtlas";
    private const string PreviewAtlas = "UnlockUIAtlas";
    private const string TotemSound = "event:/Sound/Scene_Camp/IntoBuiding_Tuteng";
    private const string AltarSound = "event:/Sound/Scene_Camp/IntoBuiding_Jisitai";
    private const string LodgeSound = "event:/Sound/Scene_Camp/IntoBuiding_Lieren";
    private const string MarketSound = "event:/Sound/Scene_Camp/IntoBuiding_Jishi";
    private const string BoughtSound = "event:/Sound/Scene_Camp/Unlock_Success";
    private const string RefusedSound = "event:/Sound/UI_Basic/Btn_Unable";
    private const long TotemText = 900073;
    private const long AltarText = 900074;
    private const long LodgeText = 900075;
    private const long MarketText = 900076;
    private const long ChosenText = 900077;
    private const long BoughtText = 900079;
    private const long OutOfReachText = 900080;
    private const long SuppliesText = 900081;
    private const int Levels = 9;

    /// <summary>The colour that the price settles back to after its warning.</summary>
    private static readonly Rgba PriceColor = Rgba.FromBytes(242, 241, 237);

    private Button btn_Unlock = null!;
    private Button btn_Select = null!;
    private Picture img_cost = null!;
    private Label text_cost = null!;
    private Label text_info = null!;
    private UiNode unlockContent = null!;
    private UiNode itemContent = null!;

    private List<UnlockConfig> unlockContents = [];
    private UnlockItem? currentItem;
    private Timeline? s;

    /// <summary>Whether a level of the building is shown as a picture of its own, rather than as the wonder it unlocks.</summary>
    public static bool HasPreview(BuildingType building) => building is not (BuildingType.SACRIFICE or BuildingType.HUNTERLODGE);

    /// <summary>The picture of the building's level at that index; only the first nine are listed.</summary>
    public static SpriteName PreviewOf(BuildingType building, int index) => new(PreviewAtlas, $"lockedItem_{(int)building}_{index + 1}");

    /// <summary>
    /// Caps the list at nine but gives fewer when the sheet has fewer: 12 levels list 9, 5 list 5.
    /// </summary>
    public static int ListedLevels(BuildingType building) => Math.Min(Levels, Buildings.LevelsOf(building).Count);

    public static UnlockTravelUI CreateUI(BuildingType type) => Open<UnlockTravelUI>(ScreenTemplate, 0, type);

    protected override void InitData()
    {
        btn_Unlock.Clicked.Add(StartUnlock);
        btn_Select.Clicked.Add(SelectCurrentItem);
        var (title, ambience) = buildingType switch
        {
            BuildingType.TOTEM => (TotemText, TotemSound),
            BuildingType.SACRIFICE => (AltarText, AltarSound),
            BuildingType.HUNTERLODGE => (LodgeText, LodgeSound),
            _ => (MarketText, MarketSound),
        };
        Enter(title, ambience);
        Node.Require($"text_purpose{(int)buildingType}").Active = true;

        // Keeps the full list, though rows are made for the first ListedLevels entries; Take
        // preserves positions, so a row's index still finds its level here.
        unlockContents = Buildings.LevelsOf(buildingType);
        foreach (var (index, level) in unlockContents.Take(ListedLevels(buildingType)).Index())
        {
            var item = UnlockItem.CreateUI(unlockContent, index, OnSelectItem);
            item.SetDescription(level.Description);
            // With 3 levels bought, rows 0 to 2 keep the bought look they start with and rows 3
            // onward turn pale.
            if (index >= Buildings.LevelOf(buildingType)) item.SetLocked();
        }
    }

    private void OnSelectItem(UnlockItem item)
    {
        currentItem?.SetUnSelected();
        currentItem = item;
        item.SetSelected();
        ShowOffer(item.index);
        ShowPreview(item.index);
    }

    private void ShowOffer(int index)
    {
        var level = unlockContents[index];
        var bought = Buildings.LevelOf(buildingType);
        var isTotem = buildingType == BuildingType.TOTEM;
        btn_Unlock.Node.Active = index == bought;
        // The parameter is parsed last, after the test for the totem, since another building's
        // parameter need not be a single number: a market level holds a currency and an amount.
        btn_Select.Node.Active = index < bought && isTotem && Profile.extraAbility != long.Parse(level.parameter);
        // Text appears when neither button does. For a totem, a bought level gets here just when
        // its ability is the one in use, hence ChosenText; other buildings say that the level is
        // bought.
        text_info.Text = btn_Unlock.Node.Active || btn_Select.Node.Active
            ? ""
            : Lang.Text(index > bought ? OutOfReachText : isTotem ? ChosenText : BoughtText);
        text_cost.Text = $"{level.costNum}";
        img_cost.Sprite = ResourceManager.Current.LoadSprite(IconAtlas, Buildings.IsPaidInWood(level) ? "res_wood" : "res_stone");
    }

    private void ShowPreview(int index)
    {
        var level = unlockContents[index];
        UIManager.RemoveAllChild<UIComponent>(itemContent, []);
        if (!HasPreview(buildingType))
        {
            WonderInfoPanel.CreateUI(itemContent, long.Parse(level.parameter), null).HideActionBtn();
            return;
        }

        // A null ability means supplies, which then take the shared title, the level's own
        // description and the grey backdrop.
        var ability = buildingType == BuildingType.TOTEM ? AbilityConfig.Get(long.Parse(level.parameter)) : null;
        var panel = LockedItemPanel.CreateUI(itemContent);
        panel.SetIconSprite(ResourceManager.Current.LoadSprite(PreviewOf(buildingType, index)));
        panel.SetNameText(ability?.Name ?? Lang.Text(SuppliesText));
        panel.SetDescText(ability?.Description ?? level.Description);
        panel.SetBgColor(ability is null ? Rgba.FromBytes(90, 90, 90) : Rgba.FromBytes(150, 100, 100));
    }

    private void StartUnlock()
    {
        if (currentItem is null) return;
        // TryBuy raises the count whichever level it is given, so buying in order rests on
        // ShowOffer showing the button at index == bought.
        if (!Buildings.TryBuy(unlockContents[currentItem.index]))
        {
            // Repeated taps do not stack shakes: a new one starts once the last has ended.
            if (s is not { IsPlaying: true }) s = InfoCard.ShakePrice(text_cost, PriceColor);
            AudioUtils.PlayOneShot(RefusedSound);
            return;
        }

        AudioUtils.PlayOneShot(BoughtSound);
        currentItem.SetUnlocked();
        // Must follow the purchase: the count has gone up, so this row now reads as bought and the
        // unlock button goes away. For a totem, Grant has already put the new ability in use.
        ShowOffer(currentItem.index);
        RefreshResource();
    }

    private void SelectCurrentItem()
    {
        if (currentItem is null) return;
        Profile.extraAbility = long.Parse(unlockContents[currentItem.index].parameter);
        UserDataManager.Instance.SaveUserData();
        ShowOffer(currentItem.index);
    }
}
