/*
 * Shows an ability's icon, name and description, with no button or comment lines. CreateUI sets
 * the ID before Init because OnInit passes it to AbilityWording.Describe, which looks up the
 * picture and both texts and writes them into the bound fields.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ability's entry in the library.</summary>
public sealed class IllustratAbility : UIComponent
{
    private const string EntryTemplate = "IllustratAbility";

    public long abilityID;

    private Picture icon = null!;
    private Label text_desc = null!;
    private Label text_name = null!;

    public static IllustratAbility CreateUI(Node parent, long abilityID)
    {
        var entry = UIManager.Current.MakeComponent<IllustratAbility>(EntryTemplate, parent, 99);
        entry.abilityID = abilityID;
        entry.Init();
        return entry;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        AbilityWording.Describe(abilityID, icon, text_name, text_desc);
    }
}
