/*
 * Shows a text file of the data folder under a title. The caller opens the screen with CreateUI
 * and then calls one of the Show methods, which pass a title id and a file name to ShowFile; the
 * credits and the update log then add a position or a version of their own.
 */
using System.Reflection;

namespace Cairnway.Game.Frontend;

/// <summary>Shows one of the long texts of the data folder.</summary>
public sealed class GameTextUI : UICanvas
{
    private const string ScreenTemplate = "GameTextUI";
    private const long CreditsText = 900069;
    private const long UpdateLogText = 900070;
    private const long VersionText = 900071;
    private const long EndlessRuleText = 900072;
    private const long PrivacyText = 900179;
    private const long AgeRatingText = 900180;

    /// <summary>Where the credits stand on their page.</summary>
    private static readonly Vector2 CreditsPlace = new(160, 0);

    private Button btn_close = null!;
    private Label text_title = null!;
    private Label text_content = null!;
    private Label text_version = null!;

    /// <summary>
    /// Null when the assembly carries no such attribute; joined to the label's text, null adds
    /// nothing.
    /// </summary>
    private static string? Version =>
        typeof(GameTextUI).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    public static GameTextUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<GameTextUI>(ScreenTemplate, true, 0.9f);
        screen.Init();
        return screen;
    }

    public static string GetFolderName() => "SC";

    public void ShowCredits()
    {
        ShowFile(CreditsText, "Credits.txt", lineSpacing: 2);
        text_content.Rect.AnchoredPosition = CreditsPlace;
    }

    public void ShowUpdateLog()
    {
        ShowFile(UpdateLogText, "UpdateLog.txt");
        text_version.Text = Lang.Text(VersionText) + Version;
    }

    public void ShowEndlessRule() => ShowFile(EndlessRuleText, "EndlessRule.txt");

    public void ShowAgeRating() => ShowFile(AgeRatingText, "AgeRating.txt");

    public void ShowPrivacyTips() => ShowFile(PrivacyText, "PrivacyTips.txt");

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_close.Clicked.Add(() => RemoveSelf());
    }

    /// <summary>
    /// Sets the spacing on every call, so a text never keeps the one before it.
    /// </summary>
    private void ShowFile(long title, string file, float lineSpacing = 1.4f)
    {
        text_title.Text = Lang.Text(title);
        text_content.LineSpacing = lineSpacing;
        // A null from ReadText leaves the body blank. Line ends are unified, so a file saved with
        // "\r\n" reaches the label with "\n" alone.
        text_content.Text = TextAssetUtil.ReadText($"TextAssets/{GetFolderName()}/{file}")?.ReplaceLineEndings("\n") ?? "";
    }
}
