/*
 * Reads the sprite's name from the ability's "prefab" entry in the config data and loads it from
 * one atlas.
 */
namespace Cairnway.Game.Foundation;

/// <summary>Finds the icons of abilities.</summary>
public static class UISprieLoader
{
    private const string AbilityAtlas = "AbilityIconAtlas";

    public static Sprite? GetAbilitySprite(long configID) =>
        ResourceManager.Current.LoadSprite(AbilityAtlas, ConfigDataStore.GetText(Sheet.Ability, configID, "prefab"));
}
