namespace Cairnway.Game.Travel;

/// <summary>What the cards of heroes and of wonders share: a picture, a name, and a button with a caption or a price.</summary>
public abstract class InfoCard : UIComponent
{
    protected const int CacheLimit = 10;
    protected const string IconAtlas = "BasicUIAtlas";

    private const string StrengthenEffect = "UI_Strengthen";

    /// <summary>The dark of the button's caption, to which a refused price settles.</summary>
    private static readonly Rgba CaptionColor = Rgba.FromBytes(54, 48, 44);

    /// <summary>The price last put on the button.</summary>
    public int cost;

    protected Picture avater = null!;
    protected Picture icon_costType = null!;
    protected Label text_name = null!;
    protected Label text_tip = null!;
    protected Button btn_action = null!;
    private Label text_btnDesc = null!;

    private Timeline? refusal;

    /// <summary>Whether the card's template gives the height it is drawn taller by to what can use it, as a figure can.</summary>
    public virtual bool TakesHeight => false;

    /// <summary>Flashes a price red, swells it and rocks it, then brings it back to its settled colour.</summary>
    public static Timeline ShakePrice(Label price, Rgba settled) => new Timeline(price)
        .Insert(0, price.ColorTo(new Rgba(1, 0, 0), 0.1f))
        .Insert(0, price.Node.ScaleTo(1.2f, 0.2f))
        .Insert(0, price.Node.ShakeRotation(0.5f, 30, jolts: 10, randomness: 90))
        .Insert(0.3f, price.Node.ScaleTo(1, 0.2f))
        .Insert(0.3f, price.ColorTo(settled, 0.2f));

    public void ShowBtnDesc(string str)
    {
        btn_action.Node.Active = true;
        icon_costType.Node.Active = false;
        text_btnDesc.Text = str;
    }

    public void HideActionBtn() => btn_action.Node.Active = false;

    public void ShowCostIcon(MoneyType type)
    {
        icon_costType.Node.Active = true;
        var sprite = type switch
        {
            MoneyType.Shell => "res_qianbei",
            MoneyType.Crystal => "res_xuejing",
            MoneyType.Obsidian => "res_qidaoshi",
            _ => null,
        };
        if (sprite is not null) icon_costType.Sprite = Icon(sprite);
        icon_costType.SetNativeSize();
    }

    public virtual void ShowStrengthEffect() => SpecialEffectBase.CreateOnUI(StrengthenEffect, Node, GetCanvas(), 1.5f, 1, this);

    /// <summary>Shakes the price, to say that the player cannot pay it.</summary>
    public void ShowNotEnough()
    {
        refusal?.Complete();
        refusal = ShakePrice(text_btnDesc, CaptionColor);
    }

    /// <summary>Where the button is, in design units from the centre of the screen.</summary>
    public Vector2 GetBtnCanvasPos() => UiSpace.FromScreen(btn_action.Rect.ScreenCenter);

    protected static Sprite? Icon(string name) => ResourceManager.Current.LoadSprite(IconAtlas, name);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_action.Clicked.Add(OnClickBtnAction);
        GetOrAddCanvasGroup().FadeTo(0, 0.2f).From().WithEase(Ease.InQuad);
    }

    protected abstract void OnClickBtnAction();

    protected void ShowPrice(int price, MoneyType type)
    {
        cost = price;
        ShowBtnDesc($"{price}");
        ShowCostIcon(type);
    }
}
