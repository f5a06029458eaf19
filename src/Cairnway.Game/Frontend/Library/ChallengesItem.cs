/*
 * Shows a challenge's medal, name and description. CreateUI stores the id before Init, because
 * OnInit looks up all three by it; whether the medal is lit is not decided here but passed in by
 * the caller through SetIsCompleted.
 */
namespace Cairnway.Game.Frontend;

/// <summary>One challenge with its medal; those about spending also show how far the player has come.</summary>
public sealed class ChallengesItem : UIComponent
{
    private const string ItemTemplate = "ChallengesItem";
    private const string MedalAtlas = "AchievementIconAtlas";
    private const string UnearnedMaterial = "UI_Gray";
    private const long ProgressText = 900065;
    private const long SpendObsidian = 67;
    private const long SpendCrystal = 68;
    private const long SpendShells = 69;

    private Picture icon = null!;
    private UiNode frame_light = null!;
    private Label text_name = null!;
    private Label text_desc = null!;

    public long itemID { get; private set; }

    public static ChallengesItem CreateUI(Node parent, long itemID)
    {
        var item = UIManager.Current.MakeComponent<ChallengesItem>(ItemTemplate, parent, 99);
        item.itemID = itemID;
        item.Init();
        return item;
    }

    public void SetIsCompleted(bool completed)
    {
        frame_light.Active = completed;
        // Null drops the grey material, so the medal is drawn in its own colours.
        icon.Material = completed ? null : ResourceManager.Current.LoadAsset<Material>(UnearnedMaterial);
    }

    /// <summary>
    /// Pads to three digits: challenge 67 gives hr067.
    /// </summary>
    public static SpriteName MedalOf(long challenge) => new(MedalAtlas, $"hr{challenge:d3}");

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this);
        var profile = UserDataManager.Profile;
        icon.Sprite = ResourceManager.Current.LoadSprite(MedalOf(itemID));
        text_name.Text = ConfigDataStore.GetLanguageTrans(Sheet.Challenge, itemID, "name");
        // The switch binds tighter than the plus, so it yields a suffix to the description. The
        // totals are printed as they are, uncapped, and the targets here are for display and do
        // not affect completion.
        text_desc.Text = ConfigDataStore.GetLanguageTrans(Sheet.Challenge, itemID, "description") + itemID switch
        {
            SpendShells => Lang.Format(ProgressText, profile.consumeShell, 10000),
            SpendCrystal => Lang.Format(ProgressText, profile.consumeCrystal, 500),
            SpendObsidian => Lang.Format(ProgressText, profile.consumeObsidian, 200),
            _ => "",
        };
    }
}
