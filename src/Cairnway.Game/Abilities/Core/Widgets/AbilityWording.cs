namespace Cairnway.Game.Abilities;

/// <summary>Puts what the ability sheet says about an ability on the screen.</summary>
public static class AbilityWording
{
    public const string CommentTemplate = "AbilityComment";

    /// <summary>The lines that explain the terms an ability's description uses.</summary>
    public static string[] Comments(long abilityID) =>
        Array.ConvertAll(GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.Ability, abilityID, "comment"), ','),
            Lang.Text);

    public static void Describe(long abilityID, Picture icon, Label name, Label description)
    {
        icon.Sprite = UISprieLoader.GetAbilitySprite(abilityID);
        name.Text = ConfigDataStore.GetLanguageTrans(Sheet.Ability, abilityID, "name");
        description.Text = ConfigDataStore.GetLanguageTrans(Sheet.Ability, abilityID, "description");
    }

    /// <summary>Adds one instance of a template for each line, which its owner recycles when it closes.</summary>
    public static void AddLines(string template, Node parent, IEnumerable<string> lines, UIBase? owner = null)
    {
        foreach (var line in lines)
        {
            if (ResourceManager.Current.LoadPrefab(template, parent) is not { } item) continue;
            item.GetInChildren<Label>()?.Text = line;
            owner?.AddObj2NeedRecycledGo(item);
        }
    }
}
