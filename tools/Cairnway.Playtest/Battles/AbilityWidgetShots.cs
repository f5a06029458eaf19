/*
 * Opens the ability list for one picture, then replaces its entries with widgets holding the
 * longest texts for a second, so that overflowing text would show.
 */
namespace Cairnway.Playtest;

/// <summary>The widgets that show an ability, filled with the wordiest abilities there are.</summary>
internal static class AbilityWidgetShots
{
    [Shot]
    private static void AbilityWidgets(GameSession game, Photographer shots)
    {
        var list = AbilityListUI.CreateUI(_ => { });
        game.Wait(0.5f);
        shots.Take("ability-list");

        var abilities = ConfigDataStore.GetLimitConfigIDList(Sheet.Ability, "configID", id => id.AsLong() <= 99999) ?? [];
        var longest = abilities.MaxBy(id => AbilityConfig.Get(id).Description.Length);
        // Ranks by description and explanations together: a description of 100 characters with
        // comments of 40 and 60 counts as 200, and beats a bare one of 150.
        var mostExplained = abilities.MaxBy(
            id => AbilityWording.Comments(id).Sum(line => line.Length) + AbilityConfig.Get(id).Description.Length);
        var row = game.Find("abilityContent");
        // Clears the entries the list made itself, leaving room for the chosen ones.
        UIManager.RemoveAllChild<AbilityPickItem>(row, []);
        AbilityPickItem.CreateUI(row, mostExplained, null);
        AbilityPickItem.CreateUI(row, longest, null).SetLocked();

        var column = new UiNode("column", row) { Size = new Vector2(824, 640) };
        column.Add<ColumnLayout>();
        IllustratAbility.CreateUI(column, longest);
        // Opens the item's info from code, as a click on its button would.
        AbilityItem.CreateUI(column, mostExplained, null).OnClickBtnInfo();
        game.Wait(0.6f);
        shots.Take("ability-widgets");
        list.RemoveSelf();
    }
}
