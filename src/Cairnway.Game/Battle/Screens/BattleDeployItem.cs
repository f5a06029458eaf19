/*
 * Shows one deployable unit as a card and tells a drag that scrolls the tray from one that lifts
 * the unit out. Create assigns the unit and the scroll view, then initialises the card; clicks and
 * lifting drags are reported through the callback fields, which the owner sets afterwards. The
 * direction is judged once, when a drag starts, and decides where its later events go.
 */
namespace Cairnway.Game.Battle;

/// <summary>
/// The card of a hero or a captured monster waiting to be deployed. Dragged up it comes out; sideways it scrolls.
/// </summary>
public sealed class BattleDeployItem : UIComponent
{
    private const string CardTemplate = "BattleDeployItem";
    private const float ModelScale = 0.6f;

    private static readonly Rgba Lifted = new(0.5f, 0.5f, 0.5f, 1);

    public HeroData? hero;
    public StageNpcConfig? monster;
    public Action<BattleDeployItem>? clickCallback;
    public Action<UiPointer, BattleDeployItem>? beginDragCallback;
    public Action<UiPointer>? onDragCallback;
    public Action<UiPointer, BattleDeployItem>? endDragCallback;

    private Button btnSelect = null!;
    private UiNode stand = null!;
    private Label text_name = null!;

    private Figure? unitAvater;
    private ScrollView? scrollRect;
    /// <summary>
    /// Decided at the start of a drag and kept until the next one, so a drag can't turn from
    /// scrolling into lifting midway.
    /// </summary>
    private bool viewMode;
    private bool isDraging;

    /// <summary>The name of the unit's figure.</summary>
    public string? Model => hero is null ? monster?.propertyConfig?.prefab : HeroConfig.Get(hero.configID).prefab;

    public static BattleDeployItem CreateUI(Node parent, HeroData hero, ScrollView scrollRect) =>
        Create(parent, scrollRect, card => card.hero = hero);

    public static BattleDeployItem CreateUI(Node parent, long monsterID, ScrollView scrollRect) =>
        Create(parent, scrollRect, card => card.monster = StageNpcConfig.Get(monsterID));

    public void OnBeginDrag(UiPointer eventData)
    {
        if (isDraging) return;

        isDraging = true;
        var travel = eventData.Position - Pointer.PressPosition;
        // The angle is 0 for straight up, 90 for sideways and 180 for straight down. A travel of
        // (30, 10) gives about 72 and scrolls; (10, 30) gives about 18 and lifts. A steep pull
        // downwards, past 120, lifts too.
        var degreesFromUp = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(travel.X), travel.Y));
        viewMode = degreesFromUp is > 60 and < 120;
        if (viewMode) return;

        unitAvater?.Color = Lifted;
        beginDragCallback?.Invoke(eventData, this);
    }

    public void OnDrag(UiPointer eventData)
    {
        // Only drag and drag-end events are wired, so the first drag event starts the drag;
        // isDraging makes the later calls return at once.
        OnBeginDrag(eventData);
        if (viewMode) scrollRect?.Pull(eventData.Delta.X);
        else onDragCallback?.Invoke(eventData);
    }

    public void OnEndDrag(UiPointer eventData)
    {
        if (!isDraging) return;

        isDraging = false;
        // A scrolling drag never invoked beginDragCallback, so it must not invoke the end callback
        // either.
        if (viewMode) return;

        unitAvater?.Color = Rgba.White;
        endDragCallback?.Invoke(eventData, this);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btnSelect.Clicked.Add(OnClickBtnSelect);
        var pointer = btnSelect.Node.Pointer();
        pointer.Dragged.Add(OnDrag);
        pointer.DragEnded.Add(OnEndDrag);
    }

    protected override void InitData()
    {
        text_name.Text = hero is null ? monster?.Name ?? "" : HeroConfig.Get(hero.configID).Name;
        // Without a prefab the card still shows its name; unitAvater then stays null, which the
        // tinting code allows for.
        if (ResourceManager.Current.LoadPrefab($"UI_{Model}", stand) is not { } model) return;

        model.Scale *= ModelScale;
        AddObj2NeedRecycledGo(model);
        unitAvater = model.GetInChildren<Figure>();
        unitAvater?.Play("idle", loop: true);
    }

    private static BattleDeployItem Create(Node parent, ScrollView scrollRect, Action<BattleDeployItem> assignUnit)
    {
        var card = UIManager.Current.MakeComponent<BattleDeployItem>(CardTemplate, parent, 0);
        // The unit has to be set before Init, because InitData takes the name and the model from
        // it.
        assignUnit(card);
        card.scrollRect = scrollRect;
        card.Init();
        return card;
    }

    private void OnClickBtnSelect() => clickCallback?.Invoke(this);
}
