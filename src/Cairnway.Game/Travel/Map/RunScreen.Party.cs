/*
 * Rebuilds and animates the row of figures that stands for the party, and opens info cards over a
 * click mask. RefreshHero recreates the figures from the run's fightable heroes; marching, running
 * in and the end of the level-up effect all work on those figures, so before its first call they
 * find nobody to move. StopTeam and ContinueTeam both end in SetMarching, whose teamStopped
 * outlives a rebuild of the row.
 */
namespace Cairnway.Game.Travel;

// The marching party and its info cards.
public abstract partial class RunScreen
{
    private const string MarchParameter = "TravelStates";
    private const float CardHeight = 90;

    private readonly List<TravelHeroItem> heroItems = [];
    private UiNode heroGrid = null!;
    private Label text_heroNum = null!;
    private Label text_injuredNum = null!;
    private Button btn_mask = null!;
    private TravelLeadItem? leadItem;
    private UIComponent? openCard;

    /// <summary>The party stands still while a panel is open.</summary>
    public bool teamStopped { get; private set; }

    protected virtual long LeaderID => UserDataManager.Profile.currentLeader;

    private IEnumerable<TravelFigureItem> Figures => leadItem is null ? heroItems : [leadItem, .. heroItems];

    public void RefreshHero()
    {
        UIManager.RemoveAllChild<TravelFigureItem>(heroGrid, []);
        heroItems.Clear();
        leadItem = TravelLeadItem.CreateUI(heroGrid, LeaderID, OnSelectLead, isStation: false);
        foreach (var hero in CurrentRun.heroes.Where(hero => hero.fightable))
        {
            var item = TravelHeroItem.CreateUI(heroGrid, hero, OnSelectHero, isStation: false);

            // The party walks to the right, so whoever follows stands further left.
            item.Node.SiblingIndex = 0;
            // The list keeps the run's order while the grid reverses it: heroes A and B stand as
            // B, A, leader.
            heroItems.Add(item);
        }
        // SetMarching only reached the figures that existed when it was called, so a halt is
        // applied again to the new ones.
        if (teamStopped) SetMarching(false);
        // Whoever has no figure is unfit to fight: 5 heroes with 3 figures give a badge of 2.
        ShowBadge(text_injuredNum, CurrentRun.heroes.Count - heroItems.Count);
        text_heroNum.Text = $"{UserDataManager.Instance.GetHeroPopulation()}/{CurrentRun.teamLimit}";
    }

    public virtual void StopTeam() => SetMarching(false);

    public virtual void ContinueTeam() => SetMarching(true);

    public virtual void ShowBossInfo(long id) => ShowCard(HeroInfoPanel.CreateUI(Node, StageNpcConfig.Get(id), null), 0);

    /// <summary>Puts the party out of sight on the left, ready to <see cref="RunIn"/>.</summary>
    protected void PrepareRunIn()
    {
        foreach (var figure in Figures) figure.SetUnitInterlude();
    }

    protected void RunIn()
    {
        foreach (var figure in Figures) figure.ShowRunInAni();
    }

    protected void SetMarching(bool marching)
    {
        teamStopped = !marching;
        foreach (var figure in Figures)
        {
            if (marching) figure.SetWalk();
            else figure.SetIdle();
        }
        foreach (var strip in bgNode.GetAllInChildren<ScrollingScenery>()) strip.Enabled = marching;
        if (Node.GetInChildren<SoundEmitter>() is { } bgm) AudioUtils.SetParameter(bgm, MarchParameter, marching ? 1 : 0);
    }

    private void OnSelectLead(UiNode lead) =>
        ShowCard(LeadInfoPanel.CreateUI(Node, LeaderConfig.Get(LeaderID), null), lead.Position.X);

    private void OnSelectHero(TravelHeroItem item)
    {
        var card = HeroInfoPanel.CreateUI(Node, item.hero, OnLevelUpHero);
        if (item.hero.skillPoint > 0) card.ShowLevelUpBtn();
        ShowCard(card, item.Node.Position.X);
    }

    private void OnLevelUpHero(HeroInfoPanel info)
    {
        OnClickBtnMask();
        TravelPickAbilityUI.CreateUI(info.Hero, OnAbilityPicked);
    }

    private void OnAbilityPicked(HeroData hero)
    {
        // The row may have been rebuilt since the picker opened, so the figure is looked up by
        // dataID, and a hero without one is passed over. Unspent points keep the effect on.
        if (hero.skillPoint <= 0) heroItems.Find(item => item.hero.dataID == hero.dataID)?.HideLevelUpEffect();
    }

    /// <summary>Shows a card above a place across the screen, as far as it fits; a click beside it closes it.</summary>
    private void ShowCard(UIComponent card, float x)
    {
        btn_mask.Node.Active = true;
        openCard = card;
        // The pivot is the card's centre, so this is how far the centre may move before an edge
        // leaves the screen: a width of 1920 and a card of 600 give 660, and a figure at 800 gets
        // its card at 660. The card must be no wider than the screen, since Math.Clamp throws when
        // its bounds cross.
        var reach = (Rect.Width - card.Rect.Width) / 2;
        card.Rect.AnchorMin = card.Rect.AnchorMax = card.Rect.Pivot = new Vector2(0.5f);
        card.Rect.AnchoredPosition = new Vector2(Math.Clamp(x, -reach, reach), CardHeight);
    }

    private void OnClickBtnMask()
    {
        btn_mask.Node.Active = false;
        // The card can be gone before the click that closes it, so it is only removed while it is
        // live.
        if (openCard.IsLive()) openCard.RemoveSelf();
        openCard = null;
    }
}
