/*
 * Shows a finished mission and pays its reward. CreateUI stores the mission and calls Init, and
 * OnInit fills the screen and runs GetAward, which changes the hero or the run and adds an icon
 * for each thing gained. Opening the screen is therefore more than display. The confirm button
 * then removes the mission, saves and refreshes the map screen.
 */
namespace Cairnway.Game.Travel;

/// <summary>The end of a mission. The reward is paid on opening, and saved together with the hero's return.</summary>
public sealed class DispatchCompleteUI : UICanvas
{
    private const string ScreenTemplate = "DispatchCompleteUI";
    private const int TrainingExperience = 10;

    private Button btn_confirm = null!;
    private UiNode awardContent = null!;
    private Label text_taskName = null!;
    private Label text_content = null!;
    private Picture avatar = null!;

    public TravelDispatch dispatch
    {
        get => field ?? throw new InvalidOperationException("The screen shows no mission.");
        private set;
    }

    public static DispatchCompleteUI CreateUI(TravelDispatch dispatch)
    {
        var screen = UIManager.Current.OpenCanvas<DispatchCompleteUI>(ScreenTemplate, true, 0.7f);
        // Has to precede Init, since OnInit reads the mission and the getter throws while there is
        // none.
        screen.dispatch = dispatch;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_confirm.Clicked.Add(OnClickBtnComplete);
        avatar.Sprite = FighterLooks.Head(dispatch.hero);
        text_taskName.Text = ConfigDataStore.GetLanguageTrans(Sheet.Mission, dispatch.missionID, "name");
        text_content.Text = ConfigDataStore.GetLanguageTrans(Sheet.Mission, dispatch.missionID, "description");
        Node.Require<UiGroup>().FadeTo(1, 0.3f).WithEase(Ease.InQuad);
        GetAward();
        // Rewards that only change the hero, such as training, add no icon, so the empty box is
        // hidden. This can be judged only after GetAward.
        awardContent.Active = awardContent.Children.Count > 0;
    }

    /// <summary>
    /// Passes on the gap between the hero's limit and level: limit 8 and level 5 give 3, and a hero
    /// at the limit gives 0.
    /// </summary>
    private static void TrainToLimit(HeroData hero)
    {
        hero.GenerateRandomAbility(hero.abilityLimit - hero.GetLevel(), pick: false);
        hero.RefreshExp(retainExp: false);
    }

    private void GetAward()
    {
        // What the numbers mean depends on the reward type: money type and amount for Collection,
        // bounds of the item count for Exchange. The other cases do not read them.
        var terms = GameBasicUtils.StringToIntArray(ConfigDataStore.GetText(Sheet.Mission, dispatch.missionID, "rewdPara"), ',');
        switch ((TravelDispatch.TaskType)ConfigDataStore.GetInt(Sheet.Mission, dispatch.missionID, "rewdType"))
        {
            case TravelDispatch.TaskType.Training:
                dispatch.hero.GainExp(TrainingExperience);
                break;
            case TravelDispatch.TaskType.Collection:
                // The first number serves both as award type and as MoneyType, so the two
                // numberings must agree. "2,30" shows the second entry of the icon's money table
                // with 30, and pays 30 of MoneyType 2.
                DispatchRewardItem.CreateUI(awardContent, terms[0], terms[1]);
                UserDataManager.Instance.ChangeMoney((MoneyType)terms[0], terms[1], refresh: true);
                break;
            case TravelDispatch.TaskType.GetEquipment:
                Grant(RunPools.DrawEquipment(1));
                break;
            case TravelDispatch.TaskType.GetProp:
                // The pattern fails on a null or empty pool, and then nothing is granted.
                if (UserDataManager.Run.totalPool.totalPropIDs is [_, ..] props) Grant([props.GetRandomObj()]);
                break;
            case TravelDispatch.TaskType.Lvmax:
                TrainToLimit(dispatch.hero);
                break;
            case TravelDispatch.TaskType.Revive:
                dispatch.hero.fightable = true;
                TrainToLimit(dispatch.hero);
                break;
            case TravelDispatch.TaskType.Exchange:
                // One is added to the upper bound before the draw: "2,4" passes 2 and 5.
                Grant(RunPools.DrawEquipment(Rng.Rules.Range(terms[0], terms[1] + 1)));
                break;
        }
    }

    private void Grant(List<long> items)
    {
        // The icon takes its value as an int, because the same parameter carries amounts of money,
        // so item ids must fit in one. The map screen is refreshed once, after the last item.
        foreach (var id in items)
        {
            DispatchRewardItem.CreateUI(awardContent, DispatchRewardItem.ItemAward, (int)id);
            UserDataManager.Instance.AddWonder(id);
        }
        Deals.Screen?.RefreshWonder();
    }

    private void OnClickBtnComplete()
    {
        // The mission must be gone before the save, or the saved run would still hold it with its
        // reward already paid.
        UserDataManager.Instance.RemoveMission(dispatch);
        Deals.Save();
        Deals.CampaignScreen?.RefreshMission();
        Deals.Screen?.RefreshHero();
        RemoveSelf();
    }
}
