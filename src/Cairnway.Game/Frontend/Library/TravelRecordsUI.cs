/*
 * Pages through finished runs, with one tab for campaigns and one for Endless. OnInit makes a
 * single Pager, and each tab hands it its own list when switched on.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The camp's book of finished runs: campaigns, newest first, and Endless runs in their own order.</summary>
public sealed class TravelRecordsUI : LibraryScreen
{
    private const string ScreenTemplate = "TravelRecordsUI";
    private const int RecordsPerPage = 3;

    private Toggle btn_travel = null!;
    private Toggle btn_endless = null!;
    private UiNode recordContent = null!;
    private UiNode text_empty = null!;
    private UiNode pageControl = null!;
    private Pager? pager;

    public static TravelRecordsUI CreateUI() => Open<TravelRecordsUI>(ScreenTemplate);

    protected override void OnInit()
    {
        base.OnInit();
        pager = new Pager(Node, recordContent, RecordsPerPage);
        var profile = UserDataManager.Profile;
        // Reverse and ToList build a copy, so the saved records keep their order.
        AddTab(btn_travel, profile.campaignRecords.Reverse().ToList(), run => CampaignRecord.CreateUI(recordContent, run));
        AddTab(btn_endless, profile.endlessRecords, run => CampaignRecord.CreateUI(recordContent, run));
        // Comes after both handlers are added, because the change it raises fills the first page.
        btn_travel.IsOn = true;
    }

    private void AddTab<T>(Toggle tab, List<T> records, Action<T> addRow) => tab.Changed.Add(isOn =>
    {
        // A tab being switched off must not draw its list.
        if (!isOn) return;
        pager?.Show(records, addRow);
        text_empty.Active = records.Count == 0;
        pageControl.Active = records.Count > 0;
    });
}
