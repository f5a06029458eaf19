/*
 * Splits the challenge ids into done and not done, then shows the share completed and one item per
 * id.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Every challenge, the completed ones first.</summary>
public sealed class ChallengesUI : LibraryScreen
{
    private const string ScreenTemplate = "ChallengesUI";
    private const long CountText = 900064;

    private UiNode content = null!;
    private Picture bar_progress = null!;
    private Label text_progress = null!;
    private Label text_info = null!;

    public static ChallengesUI CreateUI() => Open<ChallengesUI>(ScreenTemplate);

    protected override void OnInit()
    {
        base.OnInit();
        RefreshChallengePanel();
    }

    private void RefreshChallengePanel()
    {
        var all = ConfigDataStore.GetAllDataJToken(Sheet.Challenge, "configID")?.ConvertAll(cell => cell.AsLong()) ?? [];
        // Filtering the sheet's ids, rather than counting the profile's, keeps ids that the sheet
        // does not list out of the totals.
        var done = all.FindAll(UserDataManager.Profile.completedChallenges.Contains);
        // The 1 avoids dividing by zero when the sheet is empty.
        bar_progress.Fill = (float)done.Count / Math.Max(all.Count, 1);
        text_progress.Text = $"{Maths.RoundToInt(bar_progress.Fill * 100)}%";
        text_info.Text = Lang.Format(CountText, done.Count, all.Count);
        // Union keeps first appearances: with ids 1 to 4 and 3 done, the order is 3, 1, 2, 4.
        foreach (var id in done.Union(all)) ChallengesItem.CreateUI(content, id).SetIsCompleted(done.Contains(id));
    }
}
