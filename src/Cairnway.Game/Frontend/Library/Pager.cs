/*
 * Shows a list in pages inside a screen's content node. The constructor wires the two page
 * buttons; Show stores the count and a closure that adds one row by index, and an accepted click
 * moves pageIndex and rebuilds the rows. Until Show is called the count is 0, so both buttons do
 * nothing.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Shows a list of widgets a page at a time, with the page buttons and texts of the screen it is given.</summary>
public sealed class Pager
{
    private const long PageText = 900153;
    private const long PageCountText = 900154;

    private readonly Node screen;
    private readonly Node content;
    private readonly int pageSize;
    private Action<int>? addEntry;
    private int count;
    private int pageIndex;

    public Pager(Node screen, Node content, int pageSize)
    {
        (this.screen, this.content, this.pageSize) = (screen, content, pageSize);
        Wire("btn_pageUp", -1);
        Wire("btn_pageDown", 1);
    }

    /// <summary>
    /// Rounds up: with 3 to a page, 7 entries give (7 + 2) / 3 = 3 pages, and 0 entries give 0.
    /// </summary>
    private int PageCount => (count + pageSize - 1) / pageSize;

    /// <summary>Starts on the first page of another list.</summary>
    public void Show<T>(IReadOnlyList<T> entries, Action<T> add)
    {
        (count, pageIndex, addEntry) = (entries.Count, 0, index => add(entries[index]));
        screen.Widget<Label>("text_pageCount").Text = Lang.Format(PageCountText, PageCount);
        RefreshCurrentPage();
    }

    private void Wire(string name, int step)
    {
        var button = screen.Widget<Button>(name);
        UIElementSetter.WireButton(button, false, false);
        button.Clicked.Add(() =>
        {
            if (pageIndex + step < 0 || pageIndex + step >= PageCount) return;
            pageIndex += step;
            RefreshCurrentPage();
        });
    }

    private void RefreshCurrentPage()
    {
        screen.Widget<Label>("text_pageIndex").Text = Lang.Format(PageText, pageIndex + 1);
        UIManager.RemoveAllChild<UIComponent>(content, []);
        // The last page may be short: with 7 entries, page index 2 runs from 6 up to Math.Min(7,
        // 9) and adds one row.
        for (var i = pageIndex * pageSize; i < Math.Min(count, (pageIndex + 1) * pageSize); i++) addEntry?.Invoke(i);
    }
}
