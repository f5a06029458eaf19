/*
 * Opens a screen with one ability card for each building row of the chosen type and answers
 * through a callback. OnInit gives each card its handler from the player's profile, and both
 * handlers end in Answer, which closes the screen and passes on an ability ID or NoAbility. The
 * close button only removes the screen, without an answer.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lists the extra start abilities that the camp teaches, and reports the one the player picks.</summary>
public sealed class AbilityListUI : UICanvas
{
    /// <summary>Reported when the player takes the chosen ability off.</summary>
    public const long NoAbility = -1;

    private const string ScreenTemplate = "AbilityListUI";
    private const int AbilityBuilding = 2;

    private Button btn_close = null!;
    private UiNode abilityContent = null!;

    private Action<long>? cb;

    public static AbilityListUI CreateUI(Action<long> cb)
    {
        var screen = UIManager.Current.OpenCanvas<AbilityListUI>(ScreenTemplate, haveMask: true, maskAlpha: 0.9f);
        screen.cb = cb;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_close.Clicked.Add(() => RemoveSelf());
        var profile = UserDataManager.Profile;
        var levels =
            ConfigDataStore.GetLimitConfigIDList(Sheet.Building, "buildingType", type => type.AsInt() == AbilityBuilding);
        // A null result from the sheet lookup is treated as an empty list, which leaves the screen
        // without cards.
        foreach (var level in levels ?? [])
        {
            var abilityID = ConfigDataStore.GetLong(Sheet.Building, level, "parameter");
            var isChosen = abilityID == profile.extraAbility;
            var card = AbilityPickItem.CreateUI(abilityContent, abilityID, isChosen ? OnUnload : OnSelected);
            // The chosen ability is tested first, so its card keeps a working button even if its
            // ID is not among the unlocked ones.
            if (isChosen) card.ShowUnloadBtn();
            else if (!profile.unlockAbilities.Contains(abilityID)) card.SetLocked();
        }
    }

    private void OnSelected(AbilityPickItem item) => Answer(item.abilityID);

    private void OnUnload(AbilityPickItem item) => Answer(NoAbility);

    private void Answer(long abilityID)
    {
        // The screen is told to go before the callback runs, so whatever the callback opens comes
        // after that request.
        RemoveSelf();
        cb?.Invoke(abilityID);
    }
}
