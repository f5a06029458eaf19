/*
 * Builds the whole index at once: OnInit puts a sub-title for each topic into the column of its
 * section, and OnSelectMainTitle then merely shows or hides those columns. The sub-titles receive
 * ShowDescription as their callback, through which an entry's text reaches the reading page.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The encyclopedia: three sections of topics that unfold into entries, beside the page being read.</summary>
public sealed class GameLibUI : UICanvas
{
    private const string ScreenTemplate = "GameLibUI";
    private const int Sections = 3;

    private Button btn_close = null!;
    private Label text_title = null!;
    private Label text_content = null!;
    private UiNode text_hint = null!;
    private ChoiceRow? sections;

    public static GameLibUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<GameLibUI>(ScreenTemplate, true, 0.9f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_close.Clicked.Add(() => RemoveSelf());
        sections = new ChoiceRow(Node, "btn_scene_", OnSelectMainTitle, Rgba.White);
        for (var section = 1; section <= Sections; section++)
        {
            var topics = ConfigDataStore.GetLimitConfigIDList(Sheet.Library, "scene", cell => cell.AsInt() == section);
            foreach (var id in topics ?? []) LibSubTitle.CreateUI(GetContentByType(section), id, ShowDescription);
        }
    }

    private Node GetContentByType(int sceneType) => Node.Require($"scene{sceneType}_content");

    private void OnSelectMainTitle(int index)
    {
        // Flip comes first because the loop compares against the Chosen it leaves. If that matches
        // no section from 1 to 3, or the row does not exist yet, all columns are hidden.
        sections?.Flip(index);
        for (var section = 1; section <= Sections; section++) GetContentByType(section).Active = section == sections?.Chosen;
    }

    private void ShowDescription(string heading, string text)
    {
        text_hint.Active = false;
        text_title.Text = heading;
        text_content.Text = text;
        // Without this a new text would open at the scroll position of the last one.
        text_content.Node.GetInParents<ScrollView>()?.ScrollToStart();
    }
}
