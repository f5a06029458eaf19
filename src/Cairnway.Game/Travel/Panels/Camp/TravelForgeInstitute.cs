/*
 * Lets the player choose a hero to make, then one material hero from each of two neighbouring
 * categories, and swaps the pair for the new hero. InitData lists the heroes on offer;
 * OnSelectForgeHero turns to the forge view and builds a Side for each category. OnStartForge
 * takes the price and slides the two cards together, and only then does Forge change the party.
 */
namespace Cairnway.Game.Travel;

/// <summary>The forge, which makes one new hero out of two of neighbouring categories.</summary>
public sealed class TravelForgeInstitute : CampScreen
{
    private const string ForgeTemplate = "TravelForgeInstitute";
    private const string ForgeSound = "event:/Sound/UI_Basic/Btn_Produce";
    private const long ChooseText = 900142;
    private const long ForgeText = 900143;
    private const long NotReadyText = 915480;
    private const int ObsidianPrice = 1;
    private const float SlideSeconds = 0.5f;

    /// <summary>Where the made hero's card stands beside the forge's picture, and how quickly it goes there.</summary>
    private const float ForgedX = 500, StepAsideSeconds = 0.3f;

    private UiNode selectNode = null!;
    private UiNode forgeNode = null!;
    private UiNode forgeStage = null!;
    private UiNode leftNode = null!;
    private UiNode rightNode = null!;
    private UiNode forgeMaking = null!;
    private UiNode forgedImg = null!;
    private Button btn_leftLeft = null!;
    private Button btn_leftRight = null!;
    private Button btn_rightLeft = null!;
    private Button btn_rightRight = null!;

    public static TravelForgeInstitute CreateUI() => Open<TravelForgeInstitute>(ForgeTemplate, 0.7f);

    /// <summary>
    /// Categories count from 1, so the last wraps round: CategoryCount % CategoryCount + 1 = 1,
    /// while 1 leads to 2.
    /// </summary>
    public static int GetNextCategoryIndex(int category) => category % TravelData.CategoryCount + 1;

    protected override void InitData()
    {
        // Only heroes of this race with isRandom off are on offer; a null result counts as none.
        var forgeHeroes = ConfigDataStore.GetLimitConfigIDList(
            Sheet.Hero, "race", "isRandom", cell => cell.AsInt() == (int)UnitRace.QINGTONG, cell => !cell.AsBool()) ?? [];
        foreach (var hero in forgeHeroes.Select(id => new HeroData(id)))
        {
            var next = GetNextCategoryIndex(hero.category);
            var (hasLeft, hasRight) = (Materials(hero.category).Count > 0, Materials(next).Count > 0);
            var card = HeroInfoPanel.CreateUI(heroContent, hero, OnSelectForgeHero);
            // Both lists must hold someone: Side needs at least one hero to show, so the choose
            // button is offered only then.
            if (hasLeft && hasRight) card.ShowBtnDesc(Lang.Text(ChooseText));
            else card.ShowNotPossible(Lang.Text(NotReadyText));
            card.ShowForgeNode(hero.category, hasLeft, next, hasRight);
        }
    }

    private static List<HeroData> Materials(int category) =>
        CurrentRun.heroes.FindAll(hero => hero is { isRandom: true, fightable: true } && hero.category == category);

    private void OnSelectForgeHero(HeroInfoPanel chosen)
    {
        selectNode.Active = false;
        forgeNode.Active = true;
        var category = chosen.Hero.category;
        var left = new Side(leftNode, btn_leftLeft, btn_leftRight, Materials(category));
        var right = new Side(rightNode, btn_rightLeft, btn_rightRight, Materials(GetNextCategoryIndex(category)));
        var card = HeroInfoPanel.CreateUI(forgeStage, chosen.Hero, result => OnStartForge(result, left, right));
        card.ShowBtnDesc(Lang.Text(ForgeText));
        card.ShowCostIcon(MoneyType.Obsidian);
    }

    private void OnStartForge(HeroInfoPanel card, Side left, Side right)
    {
        // Checked before anything changes, so a player short of obsidian keeps the party and the
        // buttons as they are.
        if (!Deals.CanAfford(MoneyType.Obsidian, ObsidianPrice)) return;
        UserDataManager.Instance.ChangeMoney(MoneyType.Obsidian, -ObsidianPrice, refresh: true);
        // Shown is read only after the slide, so the buttons go first; a step in between would
        // change which heroes are used up.
        left.HideButtons();
        right.HideButtons();
        // Shield() is called while the timeline is being built and its Dispose only at the end, so
        // the shield lasts for the whole animation.
        new Timeline(this)
            .Append(leftNode.SlideXTo(0, SlideSeconds).WithEase(Ease.InBack))
            .Join(rightNode.SlideXTo(0, SlideSeconds).WithEase(Ease.InBack))
            .Call(() => Forge(card, left.Shown, right.Shown))
            .OnEnd(UIManager.Current.Shield().Dispose);
    }

    private void Forge(HeroInfoPanel card, HeroData first, HeroData second)
    {
        AudioUtils.PlayOneShot(ForgeSound);
        var forged = card.Hero;
        // Points for the higher of the two levels, less one: levels 3 and 5 give 5 - 1 = 4.
        forged.skillPoint = SavedRange.Count.Add(Math.Max(first.GetLevel(), second.GetLevel()), -1);
        forged.RefreshExp(retainExp: false);
        CurrentRun.heroes.Remove(first);
        CurrentRun.heroes.Remove(second);
        UserDataManager.Instance.AddHero(forged);

        leftNode.Active = rightNode.Active = false;
        card.HideActionBtn();
        card.ShowStrengthEffect();
        // What went in is gone: the hero made steps aside from the middle, to stand beside the forge.
        forgeMaking.Active = false;
        forgedImg.Active = true;
        card.Rect.SlideXTo(ForgedX, StepAsideSeconds).WithEase(Ease.OutQuad);
        Deals.Screen?.RefreshHero();
    }

    /// <summary>One side of the forge: the heroes who could go in, shown one at a time.</summary>
    private sealed class Side
    {
        private readonly UiNode holder;
        private readonly Button previous;
        private readonly Button next;
        private readonly List<HeroData> heroes;
        private int index;

        /// <summary>
        /// Needs a list that isn't empty, as Step takes a remainder by its count. Step(0) moves
        /// nowhere and draws the first card.
        /// </summary>
        public Side(UiNode holder, Button previous, Button next, List<HeroData> heroes)
        {
            (this.holder, this.previous, this.next, this.heroes) = (holder, previous, next, heroes);
            previous.Clicked.Add(() => Step(-1));
            next.Clicked.Add(() => Step(1));
            if (heroes.Count == 1) HideButtons();
            Step(0);
        }

        public HeroData Shown => heroes[index];

        public void HideButtons() => previous.Node.Active = next.Node.Active = false;

        private void Step(int steps)
        {
            // Adding the count keeps the remainder from going negative: with 3 heroes, stepping
            // back from 0 gives (0 - 1 + 3) % 3 = 2, the last one.
            index = (index + steps + heroes.Count) % heroes.Count;
            CardShelf.Clear(holder);
            HeroInfoPanel.CreateUI(holder, Shown, null);
        }
    }
}
