namespace Cairnway.Game.Battle;

/// <summary>A deployed hero's portrait and health in the battle screen's row. Clicking it finds the hero on the map.</summary>
public sealed class BattleHeroAvatar : UIComponent
{
    public const int Normal = 1;
    public const int Revived = 2;
    public const int Dead = 3;

    private const string AvatarTemplate = "BattleHeroAvatar";

    private Button btn_pick = null!;
    private Picture avatar = null!;
    private Picture hpSlider = null!;

    public ulong HeroID { get; private set; }

    /// <summary>Looked up each time, since a revived hero is a new unit. Null while the hero is dead.</summary>
    private MapUnit? Hero => RegionMap.Current.GetMapUnitByID(HeroID);

    public static BattleHeroAvatar CreateUI(Node parent, HeroData hero)
    {
        var widget = UIManager.Current.MakeComponent<BattleHeroAvatar>(AvatarTemplate, parent, 3);
        widget.HeroID = hero.dataID;
        widget.Init();
        return widget;
    }

    public void SetStatus(int type)
    {
        avatar.Color = type switch
        {
            Normal => Rgba.White,
            Revived => new Rgba(0.5f, 0.5f, 0.5f, 1),
            Dead => Rgba.FromBytes(0, 64, 128),
            _ => avatar.Color,
        };
        RefreshHpSlider();
    }

    public void RefreshHpSlider() => hpSlider.Fill = Hero?.unitData.HealthRatio ?? 0;

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_pick.Clicked.Add(OnClickBtnPick);
        if (Hero is { } hero) avatar.Sprite = FighterLooks.Head(hero.unitData.unitPrefab);
        hpSlider.Fill = 1;
    }

    // A revival may put the hero on the map after the avatar was told of it.
    protected override void OnLateUpdate()
    {
        if (hpSlider.Fill == 0) RefreshHpSlider();
    }

    private void OnClickBtnPick()
    {
        if (Hero?.CurrentGrid is not { } cell) return;
        RegionMap.Current.mapInteractionLayer.OnClickMapGridLeftBtn(cell);
        RegionMap.Current.mapCamera.FocusOnAction(cell.WorldPos);
    }
}
