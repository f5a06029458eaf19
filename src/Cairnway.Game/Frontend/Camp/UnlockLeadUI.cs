/*
 * Lists the leaders as cards and separates looking from choosing: a tap runs SelectedLeader, which
 * moves the mark and decides whether the button shows, and the button runs SelectLeader, which
 * writes the choice to the profile and saves. selectedLeader is the card last tapped, activeLeader
 * the card of the leader in force.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Where leaders are welcomed to the camp, and one of them is chosen to lead the next runs.</summary>
public sealed class UnlockLeadUI : BuildingScreen
{
    private const string ScreenTemplate = "UnlockLeadUI";
    private const long TitleText = 915501;

    private UiNode leaderContent = null!;
    private Button btn_Select = null!;
    private Label text_current = null!;

    private LeadInfoPanel? selectedLeader;
    private LeadInfoPanel? activeLeader;

    public static UnlockLeadUI CreateUI() => Open<UnlockLeadUI>(ScreenTemplate, 0.7f, BuildingType.WAREHOUSE);

    protected override void InitData()
    {
        Enter(TitleText, ambience: null);
        btn_Select.Clicked.Add(SelectLeader);
        text_current.Text = LeaderConfig.Get(Profile.currentLeader).Name;
        foreach (var leader in ConfigDataStore.GetAllData<LeaderConfig>(Sheet.Avatar) ?? [])
        {
            if (leader.configID == FinallyTravelCore.EndingALeader) continue;
            var card = LeadInfoPanel.CreateUI(leaderContent, leader, SelectedLeader);
            // The lock is tested first, so a leader whose condition the profile has not met is not
            // taken as active; a condition of 0 needs no unlocking.
            if (leader.condition != 0 && !Profile.unlockedLead.Contains(leader.configID)) card.SetLocked();
            else if (leader.configID == Profile.currentLeader) activeLeader = card;
            else card.SetUnSelected();
        }
    }

    private void SelectedLeader(LeadInfoPanel card)
    {
        // Clearing the old mark before setting the new one keeps the mark when the same card is
        // tapped twice.
        selectedLeader?.Node.Require("mark").Active = false;
        selectedLeader = card;
        card.Node.Require("mark").Active = true;
        btn_Select.Node.Active = !card.isLocked && card.config.configID != Profile.currentLeader;
    }

    private void SelectLeader()
    {
        if (selectedLeader is null) return;
        // Must run before activeLeader is replaced, or the former leader's card would keep its
        // chosen look.
        activeLeader?.SetUnSelected();
        activeLeader = selectedLeader;
        activeLeader.SetSelected();
        btn_Select.Node.Active = false;
        text_current.Text = activeLeader.config.Name;
        Profile.currentLeader = activeLeader.config.configID;

        // Saved at once like the rest of the camp, so that closing the game does not forget the choice.
        UserDataManager.Instance.SaveUserData();
    }
}
