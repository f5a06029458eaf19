/*
 * Prepares a run on difficulty 0. PartyScreen deals the hero cards, handles swaps and random draws
 * and saves them; this class supplies the profile's hero list for the clan, adds the extra ability
 * and starts the run with the campaign and props that CreateUI was given. Party and ability live
 * in the profile, so they outlast the screen, while the props are only passed through.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Sets the four heroes and the extra ability of a campaign run on the lowest difficulty.</summary>
public sealed class SelectHeroesUI : PartyScreen
{
    private const string ScreenTemplate = "SelectHeroesUI";
    private const string AbilityTemplate = "AbilityDescription";

    private UiNode abilityNode = null!;
    private Button btn_repick = null!;

    private CampaignConfig? campaign;
    private List<long>? propIds;

    protected override List<long> tempHeroes => Profile.GetStartHeroes(raceType);

    public static SelectHeroesUI CreateUI(CampaignConfig campaign, List<long>? propIds)
    {
        var screen = UIManager.Current.OpenCanvas<SelectHeroesUI>(ScreenTemplate, true, 0.5f);
        (screen.campaign, screen.raceType, screen.propIds) = (campaign, campaign.race, propIds);
        // PartyScreen.OnInit reads tempHeroes, which depends on raceType, so the fields are set
        // before Init.
        screen.Init();
        return screen;
    }

    protected override void InitData()
    {
        btn_repick.Clicked.Add(() => AbilityListUI.CreateUI(OnRepick));
        ShowExtraAbility();
    }

    protected override List<long> DrawParty() => UserDataManager.DrawParty(raceType);

    protected override void StartRun()
    {
        if (campaign is not null) SelectCompaignUI.StartRun(campaign, 0, propIds);
    }

    private void ShowExtraAbility()
    {
        GameBasicUtils.RemoveAllChild(abilityNode, 1);
        Node.Require("text_noAbility").Active = Profile.extraAbility == 0;
        // 0 means that none is chosen, so there is no row to look up.
        if (Profile.extraAbility == 0) return;

        var ability = AbilityConfig.Get(Profile.extraAbility);
        var description = ResourceManager.Current.Spawn(AbilityTemplate, abilityNode);
        AddObj2NeedRecycledGo(description);
        description.Widget<Picture>("icon").Sprite = UISprieLoader.GetAbilitySprite(ability.configID);
        description.Widget<Label>("text_name").Text = ability.Name;
        description.Widget<Label>("text_desc").Text = ability.Description;
    }

    private void OnRepick(long id)
    {
        // The list's own mark for none is stored as 0, the value ShowExtraAbility tests for.
        Profile.extraAbility = id == AbilityListUI.NoAbility ? 0 : id;
        UserDataManager.Instance.SaveUserData();
        ShowExtraAbility();
    }
}
