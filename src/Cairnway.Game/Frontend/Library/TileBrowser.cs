/*
 * Fills a list with tiles and keeps at most one of them selected. The List methods give Fill a way
 * to make a tile and the caller's card action; Fill empties the old list, stores the action and
 * adds the tiles, which report their clicks to OnClickTile.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A list of tiles beside a place for a card: a click shows the tile's card, and a second click puts it away.</summary>
public sealed class TileBrowser(Node list, Node cardNode)
{
    private IllustrationsItem? selected;
    private Action<long>? showCard;

    public void ListHeroes(IEnumerable<long> ids, Action<long> card) =>
        Fill(ids, card, id => IllustrationsItem.CreateUI(list, id, OnClickTile).RefreshHeroInfo());

    public void ListBosses(IEnumerable<long> ids, Action<long> card) =>
        Fill(ids, card, id => IllustrationsItem.CreateUI(list, id, OnClickTile).RefreshBossInfo());

    public void ListItems(IEnumerable<long> ids, Action<long> card) =>
        Fill(ids, card, id => IllustrationsItem.CreatePropUI(list, id, OnClickTile).RefreshWonderInfo());

    public void Clear()
    {
        // Runs before the tiles are removed, since it still calls the selected one.
        Deselect();
        UIManager.RemoveAllChild<IllustrationsItem>(list, []);
        list.GetInParents<ScrollView>()?.ScrollToStart();
    }

    private void Fill(IEnumerable<long> ids, Action<long> card, Action<long> addTile)
    {
        Clear();
        showCard = card;
        foreach (var id in ids) addTile(id);
    }

    private void OnClickTile(IllustrationsItem tile)
    {
        // Must be read before Deselect sets selected to null, or a second click would open the
        // card again.
        var wasSelected = tile == selected;
        Deselect();
        if (wasSelected) return;
        selected = tile;
        tile.SetSelected();
        showCard?.Invoke(tile.itemID);
    }

    private void Deselect()
    {
        UIManager.RemoveAllChild<InfoCard>(cardNode, []);
        selected?.SetUnSelected();
        selected = null;
    }
}
