namespace Cairnway.Game.Travel;

/// <summary>The head and name of a hero, with their abilities, or of a boss; the settlements bring them in one by one.</summary>
public sealed class CharacterHead : UIComponent
{
    private const string HeadTemplate = "CharacterHead";
    private const float IconSize = 48;
    private const float EntrySeconds = 0.3f;

    /// <summary>How far above its place in the frame's window a boss's head starts its fall.</summary>
    private const float FallHeight = 400;

    /// <summary>How far to the right of its place a hero's head starts its slide into the window.</summary>
    private const float SlideWidth = 320;

    private Picture avater = null!;
    private Label text_name = null!;
    private UiNode abilityContent = null!;

    public static CharacterHead CreateUI(Node parent, HeroData hero)
    {
        var row = HeroConfig.Get(hero.configID);
        var head = Create(parent, row.Name, row.prefab);
        foreach (var id in hero.ability)
        {
            var icon = FighterLooks.AddAbilityIcon(head.abilityContent, id);
            icon.SizeDelta = new Vector2(IconSize);
            head.AddObj2NeedRecycledGo(icon);
        }
        return head;
    }

    public static CharacterHead CreateUI(Node parent, long monsterID)
    {
        var row = StageNpcConfig.Get(monsterID);
        return Create(parent, row.Name, row.propertyConfig.prefab);
    }

    /// <summary>A boss's head drops into its frame like a trophy.</summary>
    public void ShowFallIntoAni()
    {
        GetOrAddCanvasGroup().FadeTo(0, EntrySeconds).From().WithEase(Ease.OutQuad);
        avater.Rect.SlideYTo(FallHeight, EntrySeconds).From().WithEase(Ease.InQuad);
        avater.Node.ScaleTo(4, EntrySeconds).From().WithEase(Ease.InQuad);
        avater.Node.RotateTo(20, 0.7f).From().WithEase(Ease.OutBounce);
    }

    /// <summary>A hero's head slides into its frame from the right as the card fades in.</summary>
    public void ShowGraduallyAni()
    {
        GetOrAddCanvasGroup().FadeTo(0, EntrySeconds).From().WithEase(Ease.InQuad);
        avater.Rect.SlideXTo(SlideWidth, EntrySeconds).From().WithEase(Ease.InQuad);
    }

    protected override void OnInit() => UIElementSetter.SetUIElement(this);

    private static CharacterHead Create(Node parent, string name, string model)
    {
        var head = UIManager.Current.MakeComponent<CharacterHead>(HeadTemplate, parent, 10);
        head.Init();
        head.text_name.Text = name;
        head.avater.Sprite = FighterLooks.Head(model);
        return head;
    }
}
