namespace Cairnway.Game.Variants;

/// <summary>Sets the party of an easy Endless run. It edits the profile's own list, so every change is kept.</summary>
public sealed class EndlessHeroesUI : UICanvas
{
    private const string ScreenTemplate = "EndlessHeroesUI";
    private const long ReplaceText = 910097;
    private const int LastSlot = 4;

    private Button btn_back = null!;
    private Button btn_start = null!;
    private Button btn_random = null!;
    private UnitRace raceType;
    private List<long> tempHeroes = [];

    /// <summary>The slot whose hero is being replaced.</summary>
    private int tempIndex;

    public static EndlessHeroesUI CreateUI(UnitRace race)
    {
        var screen = UIManager.Current.OpenCanvas<EndlessHeroesUI>(ScreenTemplate, true, 0.5f, 1);
        screen.HideUIBelow(true);
        screen.raceType = race;
        screen.Init();
        return screen;
    }

    /// <summary>Puts a hero into the slot being replaced; one who is in the party already changes places.</summary>
    public void OnReSelectHero(long id)
    {
        if (tempHeroes.IndexOf(id) is var from and >= 0) tempHeroes[from] = tempHeroes[tempIndex];
        tempHeroes[tempIndex] = id;
        ShowCards();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_back.Clicked.Add(() => RemoveSelf());
        btn_start.Clicked.Add(OnClickBtnStart);
        btn_random.Clicked.Add(OnClickBtnRandom);
        LeadInfoPanel.CreateUI(GetTransByIndex(LastSlot), LeaderConfig.Get(UserDataManager.Profile.currentLeader), null);
        tempHeroes = UserDataManager.Profile.GetEndlessHeroes(raceType);
        ShowCards();
    }

    private Node GetTransByIndex(int index) => Node.Require($"node{index + 1}");

    private void ShowCards()
    {
        foreach (var (index, id) in tempHeroes.Index())
        {
            var slot = GetTransByIndex(index);
            UIManager.RemoveAllChild<HeroInfoPanel>(slot, []);
            var card = HeroInfoPanel.CreateUI(slot, new HeroData(id), OpenSelectPanel);
            card.ShowBtnDesc(Lang.Text(ReplaceText));

            // The last slot also holds the leader, who comes after the heroes.
            card.Node.SiblingIndex = 0;
        }
    }

    private void OpenSelectPanel(HeroInfoPanel info)
    {
        tempIndex = tempHeroes.IndexOf(info.Hero.configID);
        HeroListUI.CreateUI(raceType, OnReSelectHero);
    }

    private void OnClickBtnRandom()
    {
        tempHeroes.Clear();
        var categories = Enumerable.Range(1, TravelData.CategoryCount).ToList();
        while (categories.Count > 0) tempHeroes.Add(UserDataManager.DrawHero(raceType, categories.TakeRandomObj()).configID);
        ShowCards();
    }

    private void OnClickBtnStart() => UIManager.Current.SoftChangeCanvas(() =>
    {
        UIManager.Current.RemoveAllUICanvas();
        EndlessMapCore.CreateInstance().InitCampaign(raceType, easyMode: true);
    });
}
