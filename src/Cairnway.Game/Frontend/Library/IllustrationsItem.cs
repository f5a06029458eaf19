/*
 * Shows one hero, boss or item and reports taps on it. Making a tile takes two steps: CreateUI or
 * CreatePropUI builds it from its template, then the caller runs the Refresh method that suits the
 * id, which sets picture, name and visible. All three Refresh methods lead to Display; fighters go
 * through DisplayFighter, which adds the outline for those not yet met. Until a Refresh has run,
 * visible keeps its default of false and taps do nothing.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A selectable tile with the picture and name of a hero, a boss or an item.</summary>
[UsesTemplate(FighterTemplate)]
[UsesTemplate(ItemTemplate)]
public sealed class IllustrationsItem : UIComponent
{
    private const string FighterTemplate = "IllustratItem";
    private const string ItemTemplate = "IllustratProp";
    private const string HeadAtlas = "HeroAvatarAtlas";
    private const string WonderAtlas = "WonderAtlas";
    private const string HeadPrefix = "Head_";
    private const string FigurePrefix = "Portrait_";
    private const string UnmetLook = "img_unmet";
    private const string UnmetShape = "img_shadow";
    private static readonly Rgba Unselected = new(160 / 255f, 160 / 255f, 160 / 255f);

    public long itemID;

    /// <summary>The player has met what the tile stands for, so it answers taps.</summary>
    public bool visible;

    private Picture img_hero = null!;
    private Picture frame = null!;
    private UiNode highlight = null!;
    private UiNode img_lock = null!;
    private Label text_name = null!;
    private Action<IllustrationsItem>? clickEvent;

    public static IllustrationsItem CreateUI(Node parent, long unitID, Action<IllustrationsItem>? clickEvent) =>
        Create(FighterTemplate, parent, unitID, clickEvent);

    public static IllustrationsItem CreatePropUI(Node parent, long unitID, Action<IllustrationsItem>? clickEvent) =>
        Create(ItemTemplate, parent, unitID, clickEvent);

    public void RefreshHeroInfo()
    {
        var hero = HeroConfig.Get(itemID);
        DisplayFighter(hero.prefab, hero.Name, UserDataManager.Profile.activeHero.Contains(itemID));
    }

    public void RefreshBossInfo()
    {
        var boss = StageNpcConfig.Get(itemID);
        // Without a property config the prefab is empty, and the sprite names end after their
        // prefix.
        DisplayFighter(boss.propertyConfig?.prefab ?? "", boss.Name, UserDataManager.Profile.activeBoss.Contains(itemID));
    }

    public void RefreshWonderInfo()
    {
        var wonder = WonderConfig.Get(itemID);
        // Items count as met without asking the profile, so their tiles answer taps.
        Display(WonderAtlas, $"Wonder_{wonder.prefab}", wonder.Name, met: true);
    }

    public void OnClickThis()
    {
        if (visible) clickEvent?.Invoke(this);
    }

    public void SetSelected() => (frame.Color, highlight.Active) = (Rgba.White, true);

    public void SetUnSelected() => (frame.Color, highlight.Active) = (Unselected, false);

    /// <summary>
    /// Changes the look but not visible, so a locked tile that has been met still answers taps.
    /// Call it after a Refresh, because Display sets the picture's tint again.
    /// </summary>
    public void SetLocked() => (text_name.Color, img_hero.Color, img_lock.Active) = (Rgba.Grey, Rgba.Grey, true);

    public void SetUnlock() => (text_name.Color, img_hero.Color, img_lock.Active) = (Rgba.White, Rgba.White, false);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        // The button sits on the tile's own node and has no field, so it is looked up and wired by
        // hand.
        var btn_self = Node.Require<Button>();
        UIElementSetter.WireButton(btn_self);
        btn_self.Clicked.Add(OnClickThis);
        SetUnSelected();
    }

    private static IllustrationsItem Create(string template, Node parent, long id, Action<IllustrationsItem>? clickEvent)
    {
        var item = UIManager.Current.MakeComponent<IllustrationsItem>(template, parent, 99);
        item.itemID = id;
        item.clickEvent = clickEvent;
        item.Init();
        return item;
    }

    private void Display(string atlas, string sprite, string name, bool met)
    {
        visible = met;
        img_hero.Sprite = ResourceManager.Current.LoadSprite(atlas, sprite);
        // Black turns the picture into a silhouette. DisplayFighter undoes this where the template
        // offers a separate outline.
        img_hero.Color = met ? Rgba.White : Rgba.Black;
        text_name.Text = met ? name : "???";
    }

    /// <summary>A fighter not met yet shows its whole figure as a cut-out against the light, so its outline tells what it is.</summary>
    private void DisplayFighter(string prefab, string name, bool met)
    {
        Display(HeadAtlas, HeadPrefix + prefab, name, met);
        // A template without this node keeps what Display did: for an unmet fighter, a blackened
        // head and the name ???.
        if (Node.Find(UnmetLook) is not { } unmet) return;
        img_hero.Color = Rgba.White;
        img_hero.Node.Active = met;
        unmet.Active = !met;
        // Loaded for unmet fighters alone; a met one shows its head and needs no figure.
        if (!met) unmet.Require(UnmetShape).Require<Picture>().Sprite = ResourceManager.Current.LoadAsset<Sprite>(FigurePrefix + prefab);
    }
}
