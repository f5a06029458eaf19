/*
 * Shows a leader's name, ability, story and portrait, and reports clicks on the card to the
 * caller. CreateUI builds the card in its unlocked state; a caller that finds the leader locked
 * then calls SetLocked, which offers either an unlock button or a hint. Pressing that button
 * records the leader in the profile, saves it and clears the lock. Selection is only a tint on the
 * portrait, which the caller switches through SetSelected and SetUnSelected.
 */
namespace Cairnway.Game.Travel;

/// <summary>The card of a leader: what they bring to a run, and their story or how to win them over.</summary>
public sealed class LeadInfoPanel : UIComponent
{
    private const string CardTemplate = "LeadInfoPanel";
    private const string UnlockEffect = "UI_Strengthen";

    private Label text_name = null!;
    private Label text_ability = null!;
    private Label text_desc = null!;
    private Label text_unlockTip = null!;
    private Picture avatar = null!;
    private Button bg = null!;
    private Button btn_unlock = null!;

    private LeaderConfig? row;
    private Action<LeadInfoPanel>? clickEvent;

    /// <summary>
    /// Throws until CreateUI has assigned the row, which is why the row is set before Init: OnInit
    /// already reads it for the texts and portrait.
    /// </summary>
    public LeaderConfig config => row ?? throw new InvalidOperationException("The card shows no leader.");

    public bool isLocked { get; private set; }

    public static LeadInfoPanel CreateUI(Node parent, LeaderConfig config, Action<LeadInfoPanel>? clickEvent)
    {
        var card = UIManager.Current.MakeComponent<LeadInfoPanel>(CardTemplate, parent, 10);
        (card.row, card.clickEvent) = (config, clickEvent);
        card.Init();
        return card;
    }

    /// <summary>
    /// Call after CreateUI, since it needs the row and the bound labels. If the campaign in the
    /// leader's condition is completed, the unlock button appears and the story stays; otherwise
    /// the hint replaces the story. In both cases isLocked remains true until the button is
    /// pressed.
    /// </summary>
    public void SetLocked()
    {
        isLocked = true;
        SetUnSelected();
        if (UserDataManager.Profile.completedCampaigns.Contains(config.condition))
        {
            btn_unlock.Node.Active = true;
            return;
        }

        text_desc.Node.Active = false;
        text_unlockTip.Node.Active = true;
        text_unlockTip.Text = Lang.Text(config.tips);
    }

    public void SetSelected() => avatar.Color = Rgba.White;

    public void SetUnSelected() => avatar.Color = Rgba.Grey;

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        bg.Clicked.Add(OnClickSelf);
        // A card made without a callback gives no click feedback, because OnClickSelf would then
        // do nothing.
        bg.Feedback = clickEvent is not null;
        btn_unlock.Clicked.Add(OnClickBtnUnlock);
        text_name.Text = config.Name;
        text_ability.Text = config.Description;
        text_desc.Text = Lang.Text(config.background);
        avatar.Sprite = FighterLooks.Portrait(config.prefab);
    }

    private void OnClickSelf() => clickEvent?.Invoke(this);

    private void OnClickBtnUnlock()
    {
        UserDataManager.Profile.unlockedLead.Add(config.configID);
        UserDataManager.Instance.SaveUserData();
        // Hiding the button together with the lock keeps the same card from adding the leader a
        // second time.
        isLocked = btn_unlock.Node.Active = false;
        SpecialEffectBase.CreateOnUI(UnlockEffect, Node, GetCanvas(), 1.5f, 1, this);
    }
}
