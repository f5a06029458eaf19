namespace Cairnway.Game.Frontend;

/// <summary>A party that is about to set out, whose heroes can be replaced. Every change is saved at once.</summary>
public abstract class PartyScreen : UICanvas
{
    private const long ReplaceText = 910097;
    private const int LeaderSlot = 4;

    protected UnitRace raceType;

    private Button btn_back = null!;
    private Button btn_start = null!;
    private Button btn_random = null!;

    /// <summary>The slot whose hero is being replaced.</summary>
    private int tempIndex;

    protected static UserData Profile => UserDataManager.Profile;

    /// <summary>The profile's own list, not a copy.</summary>
    protected abstract List<long> tempHeroes { get; }

    /// <summary>Puts a hero into the slot being replaced; one who is in the party already changes places.</summary>
    public void OnReSelectHero(long id)
    {
        if (tempHeroes.IndexOf(id) is var other and >= 0) tempHeroes[other] = tempHeroes[tempIndex];
        tempHeroes[tempIndex] = id;
        SaveAndShow();
    }

    protected abstract List<long> DrawParty();

    /// <summary>Runs behind a fade.</summary>
    protected abstract void StartRun();

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_back.Clicked.Add(() => RemoveSelf());
        btn_start.Clicked.Add(() => UIManager.Current.SoftChangeCanvas(StartRun));
        btn_random.Clicked.Add(OnClickBtnRandom);
        InitDefaultHeroes();
    }

    private Node GetTransByIndex(int index) => Node.Require($"node{index + 1}");

    private void InitDefaultHeroes()
    {
        LeadInfoPanel.CreateUI(GetTransByIndex(LeaderSlot), LeaderConfig.Get(Profile.currentLeader), null);
        ShowHeroes();
    }

    /// <summary>Deals a new card to each slot whose hero has changed.</summary>
    private void ShowHeroes()
    {
        foreach (var (index, id) in tempHeroes.Index())
        {
            var slot = GetTransByIndex(index);
            if (slot.GetInChildren<HeroInfoPanel>()?.Hero.configID == id) continue;
            UIManager.RemoveAllChild<HeroInfoPanel>(slot, []);
            var card = HeroInfoPanel.CreateUI(slot, new HeroData(id), OpenSelectPanel);
            card.ShowBtnDesc(Lang.Text(ReplaceText));

            // A fifth hero shares a slot with the leader, who comes last.
            card.Node.SiblingIndex = 0;
        }
    }

    private void OpenSelectPanel(HeroInfoPanel card)
    {
        tempIndex = tempHeroes.IndexOf(card.Hero.configID);
        HeroListUI.CreateUI(raceType, OnReSelectHero);
    }

    private void OnClickBtnRandom()
    {
        tempHeroes.Clear();
        tempHeroes.AddRange(DrawParty());
        SaveAndShow();
    }

    private void SaveAndShow()
    {
        UserDataManager.Instance.SaveUserData();
        ShowHeroes();
    }
}
