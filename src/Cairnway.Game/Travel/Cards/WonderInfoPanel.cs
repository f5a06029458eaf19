/*
 * Shows one configured item as a large card and works out what it costs in the shop or during
 * preparation. CreateUI looks up the row and runs Init, which sets the pictures and texts; the
 * caller then picks the button's look with ShowBtnCost, ShowPreparePropMode or the inherited
 * methods. The price shown is also stored in the inherited cost field, where the callback can read
 * it from the card it receives.
 */
namespace Cairnway.Game.Travel;

/// <summary>The large card of a wonder, a piece of equipment, a prop or a blessing.</summary>
public sealed class WonderInfoPanel : InfoCard
{
    private const string CardTemplate = "WonderInfoPanel";
    private const string FrameAtlas = "TravelUIAtlas";
    private const string PictureAtlas = "WonderAtlas";
    private const string StoneIcon = "res_stone";
    private const float TradersDiscount = 0.7f;

    private Picture bg = null!;
    private Picture icon_type = null!;
    private Label text_mainDesc = null!;

    private WonderConfig? row;
    private Action<WonderInfoPanel>? action;

    public WonderConfig wonder => row ?? throw new InvalidOperationException("The card shows no wonder.");

    public static WonderInfoPanel CreateUI(Node parent, long wonderID, Action<WonderInfoPanel>? action)
    {
        var card = UIManager.Current.MakeComponent<WonderInfoPanel>(CardTemplate, parent, CacheLimit);
        card.action = action;
        // Must be assigned before Init, because InitData reads it through the wonder property,
        // which throws while it is null.
        card.row = WonderConfig.Get(wonderID);
        card.Init();
        return card;
    }

    /// <summary>
    /// Rounds up, so a fraction is charged in full: a price of 25 at 0.7 gives 17.5 and costs 18. A
    /// factor above 1 works as a surcharge.
    /// </summary>
    public int CalculateCost(float discount) => Maths.CeilToInt(wonder.price * discount);

    /// <summary>Shows the price in shells, less what a merchant or a cook in the party knocks off.</summary>
    public void ShowBtnCost()
    {
        var rules = UserDataManager.Instance;
        // Each trader covers one kind only: Merchant lowers equipment and Cook lowers BUFF items.
        // Having both does not stack, and every other kind costs the full price.
        var isDiscounted = (wonder.propType == PropType.EQUIPMENT && rules.CheckWonderFunc(WonderFunction.Merchant))
            || (wonder.propType == PropType.BUFF && rules.CheckWonderFunc(WonderFunction.Cook));
        ShowPrice(CalculateCost(isDiscounted ? TradersDiscount : 1), MoneyType.Shell);
    }

    /// <summary>The look among the props to set out with, which cost twice their price in stone.</summary>
    public void ShowPreparePropMode(bool locked)
    {
        icon_type.Node.Active = false;
        // A locked prop gets a grey background and the tip, and returns before any price is set,
        // so cost keeps its earlier value.
        if (locked)
        {
            bg.Color = Rgba.Grey;
            text_tip.Node.Active = true;
            return;
        }

        ShowPrice(CalculateCost(2), MoneyType.Stone);
        // ShowCostIcon has no sprite for Stone and leaves the previous one in place, so the stone
        // icon is set here, after ShowPrice, and then sized again to fit.
        icon_costType.Sprite = Icon(StoneIcon);
        icon_costType.SetNativeSize();
    }

    protected override void InitData()
    {
        var isWonder = wonder.propType == PropType.WONDER;
        // A wonder has one frame whatever its rarity. For other kinds rarity 3 is legend, 2 is
        // epic, and any other number gets the plain frame.
        var frame = isWonder ? "frame_wonder" : wonder.rarity switch
        {
            3 => "frame_equipment_legend",
            2 => "frame_equipment_epic",
            _ => "frame_equipment",
        };
        text_name.Text = wonder.Name;
        text_mainDesc.Text = wonder.Description;
        avater.Sprite = ResourceManager.Current.LoadSprite(PictureAtlas, $"Wonder_{wonder.prefab}");
        avater.SetNativeSize();
        icon_type.Sprite = ResourceManager.Current.LoadSprite(FrameAtlas, isWonder ? "flag_wonder" : "flag_equip");
        bg.Sprite = ResourceManager.Current.LoadSprite(FrameAtlas, frame);
        // Resizing follows the sprite change because the frame's size is taken from the sprite
        // just assigned.
        bg.SetNativeSize();
    }

    protected override void OnClickBtnAction() => action?.Invoke(this);
}
