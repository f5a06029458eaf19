namespace Cairnway.Game.Frontend;

/// <summary>The party that will set out on the lowest difficulty. Every change goes straight into the profile.</summary>
public sealed class SelectHeroesUI : UICanvas
{
    private const string ScreenTemplate = "SelectHeroesUI";
    private const string AbilityTemplate = "AbilityDescription";
    private const long ReplaceText = 910097;

    private UiNode node1 = null!;
    private UiNode node2 = null!;
    private UiNode node3 = null!;
    private UiNode node4 = null!;
    private UiNode node5 = null!;
    private UiNode abilityNode = null!;
    private Button btn_back = null!;
    private Button btn_start = null!;
    private Button btn_repick = null!;
    private Button btn_random = null!;

    private UnitRace raceType;

    private static UserData Profile => UserDataManager.Profile;

    private List<long> tempHeroes => Profile.GetStartHeroes(raceType);

    public static SelectHeroesUI CreateUI(CampaignConfig campaign, List<long>? propIds)
    {
        var screen = UIManager.Current.OpenCanvas<SelectHeroesUI>(ScreenTemplate, true, 0.5f);
        screen.raceType = campaign.race;
        screen.Init();
        screen.btn_start.Clicked.Add(
            () => UIManager.Current.SoftChangeCanvas(() => SelectCompaignUI.StartRun(campaign, 0, propIds)));
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_back.Clicked.Add(() => RemoveSelf());
        btn_repick.Clicked.Add(() => AbilityListUI.CreateUI(OnRepick));
        btn_random.Clicked.Add(OnClickBtnRandom);
        LeadInfoPanel.CreateUI(node5, LeaderConfig.Get(Profile.currentLeader), null);
        ShowHeroes();
        ShowExtraAbility();
    }

    /// <summary>Deals a new card to each slot whose hero has changed.</summary>
    private void ShowHeroes()
    {
        foreach (var (slot, id) in new[] { node1, node2, node3, node4 }.Zip(tempHeroes))
        {
            if (slot.GetInChildren<HeroInfoPanel>()?.Hero.configID == id) continue;
            UIManager.RemoveAllChild<HeroInfoPanel>(slot, []);
            HeroInfoPanel.CreateUI(slot, new HeroData(id), OpenSelectPanel).ShowBtnDesc(Lang.Text(ReplaceText));
        }
    }

    private void ShowExtraAbility()
    {
        GameBasicUtils.RemoveAllChild(abilityNode, 1);
        Node.Require("text_noAbility").Active = Profile.extraAbility == 0;
        if (Profile.extraAbility == 0) return;

        var ability = AbilityConfig.Get(Profile.extraAbility);
        var description = ResourceManager.Current.Spawn(AbilityTemplate, abilityNode);
        AddObj2NeedRecycledGo(description);
        description.Widget<Picture>("icon").Sprite = UISprieLoader.GetAbilitySprite(ability.configID);
        description.Widget<Label>("text_name").Text = ability.Name;
        description.Widget<Label>("text_desc").Text = ability.Description;
    }

    private void OpenSelectPanel(HeroInfoPanel card)
    {
        var slot = tempHeroes.IndexOf(card.Hero.configID);
        HeroListUI.CreateUI(raceType, id => OnReSelectHero(slot, id));
    }

    /// <summary>Picking a member of the party swaps the two.</summary>
    private void OnReSelectHero(int slot, long id)
    {
        if (tempHeroes.IndexOf(id) is var other and >= 0) tempHeroes[other] = tempHeroes[slot];
        tempHeroes[slot] = id;
        UserDataManager.Instance.SaveUserData();
        ShowHeroes();
    }

    private void OnClickBtnRandom()
    {
        tempHeroes.Clear();
        tempHeroes.AddRange(UserDataManager.DrawParty(raceType));
        UserDataManager.Instance.SaveUserData();
        ShowHeroes();
    }

    private void OnRepick(long id)
    {
        Profile.extraAbility = id == AbilityListUI.NoAbility ? 0 : id;
        UserDataManager.Instance.SaveUserData();
        ShowExtraAbility();
    }
}
