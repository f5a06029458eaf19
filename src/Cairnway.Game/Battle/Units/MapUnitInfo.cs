namespace Cairnway.Game.Battle;

/// <summary>
/// The widget that follows a unit or an element on screen: health bar, buffs, ammunition, floating texts and speech.
/// Rules go on addressing a unit that is gone, so every call on a closed widget does nothing.
/// </summary>
public sealed partial class MapUnitInfo : UIComponent
{
    /// <summary>The kinds of remark for <see cref="TryShowDialog(int)"/>.</summary>
    public const int SelectRemark = 2, KillRemark = 3, DeathRemark = 4;

    private const string InfoTemplate = "MapUnitInfo";
    private const string BarAtlas = "BattleUIAtlas";
    private const int CacheLimit = 20;
    private const int BuffIconCacheLimit = 99;
    private const float BarWidth = 102;
    private const float RemarkChance = 0.3f;

    /// <summary>How many remarks of each kind a race has, numbered from 1.</summary>
    internal const int RemarksOfAKind = 10;

    private static readonly Vector2 UnitOffset = new(0, 0.3f);
    private static readonly Vector2 ElementOffset = new(0, -0.58f);
    private static readonly Vector2 BubblePosition = new(48, 60);
    private static readonly Vector2 BossFramePosition = new(-74, 0);

    public MapUnit? targetUnit;
    public MapElement? targetElement;

    private UiNode healthNode = null!;
    private UiNode buffContent = null!;
    private UiNode energyNode = null!;
    private Picture frame_hp = null!;
    private Picture slider_hp = null!;
    private Label text_currHp = null!;
    private UiGroup infoNode = null!;
    private UiNode floaters = null!;
    private Tween? blinkAni;

    public static MapUnitInfo CreateUI(Node parent, MapUnit unit) => Create(parent, unit, null);

    public static MapUnitInfo CreateUI(Node parent, MapElement element) => Create(parent, null, element);

    /// <summary>Follows the target and lets out the texts that wait their turn. The battle screen calls it every frame.</summary>
    public void UpdateInfo(float deltaTime)
    {
        var anchor = targetUnit?.Position + UnitOffset ?? targetElement?.gameObject.Position + ElementOffset ?? default;
        Rect.Position = UiSpace.FromWorld(RegionMap.Current.mapCamera.defaultCamera, anchor);
        KeepFloatersOnScreen();
        if (numbers.IsDue(deltaTime)) PlayHPChange();
        if (messages.IsDue(deltaTime)) PlayMessage();
    }

    public void UpdateHpSlider()
    {
        if (!IsAlive) return;
        if (targetElement is { } element) ShowHealth(element.health, element.config.hp);
        if (targetUnit is not { unitData: var data } unit) return;

        ShowHealth(data.curHealth, data.lastHealth);
        ShowHpBlink(unit.IsPlayer && data.HealthRatio < 0.5f);
        if (unit.IsHero && BattleControl.Current.IsPlaying) BattleControl.Current.battleUI.SetHeroHp(data.dataID);
    }

    /// <summary>Hides the bar, and its badge and buffs with it.</summary>
    public void HideSliderUI()
    {
        if (IsAlive) healthNode.Active = false;
    }

    public void UpdateBuff()
    {
        if (!IsAlive || targetUnit is null) return;
        var buffs = targetUnit.buffList;
        var icons = buffContent.Children;
        while (icons.Count > buffs.Count) ResourceManager.Current.RecyclePrefab(icons[^1], BuffIconCacheLimit);
        foreach (var (i, buff) in buffs.Index())
        {
            if (i < icons.Count) BuffIcon.Show(icons[i], buff);
            else BuffIcon.Create(buffContent, buff);
        }
    }

    /// <summary>Gives the bar the colours of the side that the unit is on now.</summary>
    public void UpdateFaction()
    {
        if (!IsAlive) return;
        var (frame, fill) = targetUnit switch
        {
            null => (BarPieces.ElementFrame, BarPieces.ElementFill),
            { IsPlayer: true } => (BarPieces.PlayerFrame, BarPieces.PlayerFill),
            { unitData.isBoss: true } => (BarPieces.BossFrame, BarPieces.MonsterFill),
            _ => (BarPieces.MonsterFrame, BarPieces.MonsterFill),
        };
        frame_hp.Sprite = ResourceManager.Current.LoadSprite(BarAtlas, frame);
        frame_hp.SetNativeSize();
        slider_hp.Sprite = ResourceManager.Current.LoadSprite(BarAtlas, fill);
    }

    /// <summary>Shows a row of <paramref name="max"/> pips, the first <paramref name="curr"/> of them filled.</summary>
    public void UpdateBulletNode(int max, int curr)
    {
        if (!IsAlive) return;
        energyNode.Active = true;
        foreach (var (i, pip) in energyNode.Children.Index())
        {
            pip.Active = i < max;
            pip.Children[0].Active = i < curr;
        }
    }

    /// <summary>Now and then, says one of the race's remarks of a kind.</summary>
    public void TryShowDialog(int type)
    {
        if (targetUnit is null || Rng.Cosmetic.Value >= RemarkChance) return;
        long row = (int)targetUnit.unitData.unitRace * 1000 + type * 100 + Rng.Cosmetic.Range(1, RemarksOfAKind + 1);
        TryShowDialog(Lang.Text(ConfigDataStore.GetLong(Sheet.RandomDialogue, row, "text")));
    }

    public void TryShowDialog(string str)
    {
        if (!IsAlive) return;
        var bubble = CharacterDialog.CreateUI(Node, str, false);
        bubble.Rect.AnchoredPosition = BubblePosition;
        bubble.StandBeside(UiSpace.Size.Y / 2 - MapCamera.TopBarHeight, BattleControl.Current.battleUI.TurnBanner);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        UpdateFaction();
        if (targetUnit?.unitData.isBoss == true)
        {
            frame_hp.Rect.AnchoredPosition = text_currHp.Rect.AnchoredPosition = BossFramePosition;
        }
        UpdateHpSlider();
        UpdateInfo(0);
    }

    protected override void OnClose()
    {
        base.OnClose();
        Tween.KillAllWithin(Node);
    }

    private static MapUnitInfo Create(Node parent, MapUnit? unit, MapElement? element)
    {
        var info = UIManager.Current.MakeComponent<MapUnitInfo>(InfoTemplate, parent, CacheLimit);
        info.targetUnit = unit;
        info.targetElement = element;
        info.Init();
        return info;
    }

    private void ShowHealth(int current, int maximum)
    {
        slider_hp.Rect.SizeDelta = slider_hp.Rect.SizeDelta with { X = BarWidth * current / maximum };
        text_currHp.Text = current.ToString();
    }

    private void ShowHpBlink(bool on)
    {
        if (on)
        {
            blinkAni ??= infoNode.FadeTo(0.3f, 0.5f).Looping(Tween.Forever, LoopMode.Bounce);
            return;
        }
        blinkAni?.Kill();
        blinkAni = null;
        infoNode.Alpha = 1;
    }

    private static class BarPieces
    {
        public const string PlayerFrame = "frame_hp_b";
        public const string MonsterFrame = "frame_hp_r";
        public const string BossFrame = "frame_hp_boss";
        public const string ElementFrame = "frame_hp_g";
        public const string PlayerFill = "frame_hpSlider_b";
        public const string MonsterFill = "frame_hpSlider_r";
        public const string ElementFill = "frame_hpSlider_g";
    }
}
