/*
 * Builds a buff's icon from a prefab and fills it in; Show works from the buff's present state, so
 * it can also refresh an existing icon.
 */
namespace Cairnway.Game.Battle;

/// <summary>The icon of a buff, with its turns left and its stacks.</summary>
public static class BuffIcon
{
    private const string IconTemplate = "BuffIcon";
    private const string IconAtlas = "BuffIconAtlas";

    /// <summary>
    /// Returns null when the loaded prefab is not a UiNode, and nothing is filled in then.
    /// </summary>
    public static UiNode? Create(Node parent, BuffBase buff)
    {
        if (ResourceManager.Current.LoadPrefab(IconTemplate, parent) is not UiNode icon) return null;
        Show(icon, buff);
        return icon;
    }

    public static void Show(Node icon, BuffBase buff)
    {
        string sprite = buff.buffConfig.prefab;
        icon.Require<Picture>().Sprite = sprite.Length == 0 ? null : ResourceManager.Current.LoadSprite(IconAtlas, sprite);
        // Zero or fewer turns left is shown as endless.
        icon.Widget<Label>("leftTurn").Text = buff.leftTime > 0 ? buff.leftTime.ToString() : "∞";
        icon.Widget<Label>("count").Text = buff.count > 0 ? buff.count.ToString() : "";
    }
}
