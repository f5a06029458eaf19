namespace Cairnway.Game.Frontend;

/// <summary>A tile that stands for a hero, a boss or an item in a list to choose from.</summary>
[UsesTemplate(FighterTemplate)]
[UsesTemplate(PropTemplate)]
public sealed class IllustrationsItem : UIComponent
{
    private const string FighterTemplate = "IllustratItem";
    private const string PropTemplate = "IllustratProp";
    private const string HeadAtlas = "HeroAvatarAtlas";
    private const string WonderAtlas = "WonderAtlas";
    private const string UnknownName = "???";

    private static readonly Rgba IdleFrame = Rgba.FromBytes(160, 160, 160);

    private Picture img_hero = null!;
    private Picture img_lock = null!;
    private Picture frame = null!;
    private UiNode mark = null!;
    private Label text_name = null!;

    private Action<IllustrationsItem>? clickEvent;

    public long itemID { get; private set; }

    /// <summary>The player has met it, so the tile answers clicks.</summary>
    public bool visible { get; private set; }

    public static IllustrationsItem CreateUI(Node parent, long unitID, Action<IllustrationsItem>? clickEvent) =>
        Create(FighterTemplate, parent, unitID, clickEvent);

    public static IllustrationsItem CreatePropUI(Node parent, long unitID, Action<IllustrationsItem>? clickEvent) =>
        Create(PropTemplate, parent, unitID, clickEvent);

    public void RefreshHeroInfo()
    {
        var row = HeroConfig.Get(itemID);
        Present(HeadAtlas, $"Head_{row.prefab}", row.Name, UserDataManager.Profile.activeHero.Contains(itemID));
    }

    public void RefreshBossInfo()
    {
        var row = StageNpcConfig.Get(itemID);
        Present(HeadAtlas, $"Head_{row.propertyConfig.prefab}", row.Name, UserDataManager.Profile.activeBoss.Contains(itemID));
    }

    public void RefreshWonderInfo()
    {
        var row = WonderConfig.Get(itemID);
        Present(WonderAtlas, $"Wonder_{row.prefab}", row.Name, isMet: true);
    }

    public void SetSelected() => (frame.Color, mark.Active) = (Rgba.White, true);

    public void SetUnSelected() => (frame.Color, mark.Active) = (IdleFrame, false);

    public void SetLocked() => (text_name.Color, img_hero.Color, img_lock.Node.Active) = (Rgba.Grey, Rgba.Grey, true);

    public void SetUnlock() =>
        (text_name.Color, img_hero.Color, img_lock.Node.Active) = (Theme.Color("text"), Rgba.White, false);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this);
        var self = Node.Require<Button>();
        UIElementSetter.WireButton(self);
        self.Clicked.Add(OnClickThis);
        SetUnSelected();
    }

    private static IllustrationsItem Create(string template, Node parent, long id, Action<IllustrationsItem>? clickEvent)
    {
        var tile = UIManager.Current.MakeComponent<IllustrationsItem>(template, parent, 99);
        (tile.itemID, tile.clickEvent) = (id, clickEvent);
        tile.Init();
        return tile;
    }

    private void Present(string atlas, string sprite, string name, bool isMet)
    {
        visible = Node.Require<Button>().Feedback = isMet;
        img_hero.Sprite = ResourceManager.Current.LoadSprite(atlas, sprite);
        img_hero.Color = isMet ? Rgba.White : Rgba.Black;
        text_name.Text = isMet ? name : UnknownName;
    }

    private void OnClickThis()
    {
        if (visible) clickEvent?.Invoke(this);
    }
}
