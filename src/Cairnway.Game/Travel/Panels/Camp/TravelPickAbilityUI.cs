/*
 * Offers a hero a few abilities and trades a skill point for the one picked. OnInit halts the
 * party and shows the saved offer, or rolls and saves a new one; a crystal buys another roll.
 * OnPick changes and saves the hero before the trail starts, then shows the result once it has
 * landed. AllowLeaving opens the way out, and OnClickQuitMask reports the hero and closes the
 * screen, which sets the party moving again.
 */
namespace Cairnway.Game.Travel;

/// <summary>A hero spends a skill point on one ability of a small offer, which is saved until it is used.</summary>
public sealed partial class TravelPickAbilityUI : FighterPage
{
    private const string ScreenTemplate = "TravelPickAbilityUI";
    private const string PickSound = "event:/Sound/Scene_Travel/HeroUpgrade_Success";
    private const string TrailEffect = "UI_WonderTrailing";
    private const string StrengthenEffect = "UI_Strengthen";
    private const long NothingToLearnText = 915454;
    private const int RerollPrice = 1;
    private const float FlightSeconds = 0.4f;

    private UiNode selectContent = null!;
    private UiNode node_before = null!;
    private UiNode node_after = null!;
    private UiNode learnedContent = null!;
    private UiNode grownView = null!;
    private Label text_outcome = null!;
    private Label text_cost = null!;
    private Button btn_refresh = null!;
    private Button btn_continue = null!;
    private Action<HeroData>? completeCb;
    private AttributeType? trained;

    public HeroData hero
    {
        get => field ?? throw new InvalidOperationException("The screen shows no hero.");
        private set;
    }

    private static int OfferSize => UserDataManager.Instance.CheckWonderFunc(WonderFunction.MoreSelect) ? 4 : 3;

    /// <summary>
    /// Read from the hero on every use, so it follows GenerateRandomAbility at once; null, as left
    /// by a pick, counts as an empty offer.
    /// </summary>
    private List<long> Offer => hero.pickAbilityList ?? [];

    public static TravelPickAbilityUI CreateUI(HeroData hero, Action<HeroData>? completeCb)
    {
        var screen = UIManager.Current.OpenCanvas<TravelPickAbilityUI>(ScreenTemplate, true, 0.5f);
        screen.hero = hero;
        screen.completeCb = completeCb;
        screen.Init();
        return screen;
    }

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        Deals.Screen?.ContinueTeam();
        base.RemoveSelf(isDestroyCache);
    }

    /// <summary>The stat that training raises, for a roll from 0 to 1.</summary>
    internal static AttributeType TrainedStat(float roll, int category) => roll switch
    {
        < 0.3f => AttributeType.HEALTH,
        < 0.6f => AttributeType.ATTACK,
        < 0.9f => AttributeType.ARMOR,
        _ => category is 3 or 5 ? AttributeType.ATTACKRANGE : AttributeType.MOVEPOINT,
    };

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_refresh.Clicked.Add(OnClickBtnRefresh);
        btn_continue.Clicked.Add(OnClickQuitMask);
        // A saved offer that shares even one ability with the hero is replaced whole. Saving the
        // new one means that closing and reopening the screen brings back the same choice.
        if (Offer.Count == 0 || CheckRepeat())
        {
            hero.GenerateRandomAbility(OfferSize, pick: true);
            Deals.Save();
        }
        ShowOffer();
        Deals.Screen?.StopTeam();
        RefreshHero();
        // Still empty after a roll: there is nothing to pick, so the way out opens at once and no
        // point is spent.
        if (Offer.Count > 0) return;

        text_outcome.Text = Lang.Text(NothingToLearnText);
        node_before.Active = false;
        grownView.Active = false;
        AllowLeaving();
    }

    private bool CheckRepeat() => Offer.Intersect(hero.ability).Any();

    private void ShowOffer()
    {
        text_cost.Text = $"{UserDataManager.Run.crystal}/{RerollPrice}";
        CardShelf.Clear(selectContent);
        foreach (var id in Offer) AbilityPickItem.CreateUI(selectContent, id, OnPick);
    }

    private void OnClickBtnRefresh()
    {
        if (UserDataManager.Run.crystal < RerollPrice) return;
        // The old offer is kept aside, since the roll writes over pickAbilityList; an empty result
        // puts it back and costs nothing.
        var earlier = Offer.ToList();
        hero.GenerateRandomAbility(OfferSize, pick: true);
        if (!Deals.Require(Offer.Count > 0, PanelTexts.NothingLeft))
        {
            hero.pickAbilityList = earlier;
            return;
        }

        UserDataManager.Instance.ChangeMoney(MoneyType.Crystal, -RerollPrice, refresh: true);
        Deals.Save();
        ShowOffer();
    }

    private void OnPick(AbilityPickItem item)
    {
        AudioUtils.PlayOneShot(PickSound);
        hero.skillPoint--;
        // Null makes the next opening roll a new offer.
        hero.pickAbilityList = null;
        hero.ability.Add(item.abilityID);
        // Must come before Save, so that the raised stat is stored with the pick.
        if (UserDataManager.Instance.CheckWonderFunc(WonderFunction.Training)) Train();
        Deals.Save();

        var trail = ShowEffect(TrailEffect, item.GetBtnWorldPos(), 0.5f);
        var goal = avater.Node.Position;
        node_before.Active = false;
        // Two tweens with different easing bend the flight into a curve; both take 0.4 seconds, as
        // does the delay before the result appears.
        trail.MoveXTo(goal.X, FlightSeconds).WithEase(Ease.Linear);
        trail.MoveYTo(goal.Y, FlightSeconds).WithEase(Ease.InBack);
        Tween.After(this, FlightSeconds, () =>
        {
            RefreshHeroAbility();
            ShowGrown(item.abilityID);
            AbilityPickItem.CreateUI(learnedContent, item.abilityID, null).HidePickButton();
            ShowEffect(StrengthenEffect, goal, 1.5f);
            AllowLeaving();
        });
    }

    private void Train()
    {
        // The bounds are exclusive, so a roll of 0.3 gives ATTACK, not HEALTH. From 0.9 up,
        // categories 3 and 5 get ATTACKRANGE and the others MOVEPOINT: 0.95 with category 2 gives
        // MOVEPOINT.
        var stat = TrainedStat(Rng.Rules.Value, hero.category);
        hero.PropertyAdjust(stat, 1, needReset: true);
        var label = stat switch
        {
            AttributeType.HEALTH => text_hp,
            AttributeType.ATTACK => text_atk,
            AttributeType.ARMOR => text_def,
            AttributeType.ATTACKRANGE => text_atkRange,
            _ => text_movePoint,
        };
        label.Text += "<color=#FF8D00> +1</color>";
        // Tells ShowGrown to show the training plate; without training it stays null.
        trained = stat;
    }

    private Node ShowEffect(string name, Vector2 position, float seconds)
    {
        var effect = SpecialEffectBase.CreateOnUI(name, Node, this, seconds, 1, this).Node;
        effect.Position = position;
        return effect;
    }

    private void AllowLeaving()
    {
        node_after.Active = true;
        clickMask = OnClickQuitMask;
    }

    private void OnClickQuitMask()
    {
        completeCb?.Invoke(hero);
        RemoveSelf();
    }
}
