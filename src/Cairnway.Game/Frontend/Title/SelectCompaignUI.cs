/*
 * Leads from the choice of clan, chapter, difficulty and props to the start of a run. OnInit wires
 * the buttons, has the carousel fill its clans and lists the chapters of the one in front; the
 * carousel has RefreshCurrentRace run again when another clan comes there. The choices rest in
 * currChapter, currDif and propIds, while each clan remembers its own chapter. The start button
 * passes them on, through SelectForwardUI for a last chapter, then to SelectHeroesUI on difficulty
 * 0 or straight to StartRun.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Where a campaign run is chosen: a clan, one of its chapters and a difficulty.</summary>
public sealed partial class SelectCompaignUI : UICanvas
{
    private const string ScreenTemplate = "SelectCompaignUI";
    private const int LastChapter = 7;
    private const int MostChaptersOverHint = 4;

    private static readonly long[] DifficultyTexts = [910107, 910108, 910109];

    private UiGroup group1 = null!;
    private UiGroup group2 = null!;
    private UiGroup chapterView = null!;
    private UiGroup info_panel = null!;
    private UiGroup bg_level2 = null!;
    private UiGroup bg_level3 = null!;
    private UiGroup grass_group_default = null!;
    private UiGroup grass_group_fire = null!;
    private UiNode UI_GrassLight = null!;
    private UiNode chapterContent = null!;
    private UiNode text_roadAhead = null!;
    private Label text_campaignDesc = null!;
    private Label text_dif_desc = null!;
    private Label text_propCount = null!;
    private Button btn_start = null!;
    private Button btn_back = null!;
    private Button btn_confirm = null!;
    private Button btn_props = null!;
    private Button btn_visitCamp = null!;

    private ChapterItem? currChapter;
    private int currDif;

    /// <summary>The chosen start props; null until the chooser has been confirmed once.</summary>
    private List<long>? propIds;

    private static UserData Profile => UserDataManager.Profile;

    public static SelectCompaignUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<SelectCompaignUI>(ScreenTemplate, true, 0.5f);
        screen.Init();
        return screen;
    }

    /// <summary>Leaves the front-end for a new run. To be called behind a fade.</summary>
    public static void StartRun(CampaignConfig campaign, int difficulty, List<long>? propIds)
    {
        UIManager.Current.RemoveAllUICanvas();
        TravelMapCore.CreateInstance().InitCampaign(campaign, difficulty, propIds);
    }

    /// <summary>
    /// Drops props from the end of the list until the stone suffices: with costs of 30, 20 and 40
    /// and 60 stone, only the third goes.
    /// </summary>
    public override void OnReview()
    {
        base.OnReview();

        // Props are paid for only at the start, and the camp may have taken the stone meanwhile.
        while (propIds is { Count: > 0 } && SelectPropUI.CostOf(propIds) > Profile.stone) propIds.RemoveAt(propIds.Count - 1);
        ShowPropCount();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_start.Clicked.Add(OnClickBtnStart);
        btn_back.Clicked.Add(() => RemoveSelf());
        btn_confirm.Clicked.Add(() => info_panel.Node.Active = false);
        btn_props.Clicked.Add(ShowPropSelectUI);
        btn_visitCamp.Clicked.Add(() => UIManager.Current.SoftChangeCanvas(() => BuildingCampUI.CreateUI()));
        // RefreshCurrentRace reads ListedClan, so the clans must be added first.
        InitCarousel();
        RefreshCurrentRace();
    }

    private static bool IsCompleted(CampaignConfig chapter) => Profile.completedCampaigns.Contains(chapter.configID);

    /// <summary>A clan's chapters, up to and including the first that is not yet completed.</summary>
    private static List<CampaignConfig> OpenChapters(UnitRace race)
    {
        // Counts the completed chapters at the head of the sheet's order and takes one more. With
        // A and C completed but not B, that is A and B; with all completed, Take stops at the end.
        // No rows give an empty list.
        var all = ConfigDataStore.GetLimitDataList<CampaignConfig>(Sheet.Campaign, "race", cell => cell.AsInt() == (int)race);
        return [.. (all ?? []).Take((all ?? []).TakeWhile(IsCompleted).Count() + 1)];
    }

    private static Sprite? ArtworkOf(long chapterID) => ResourceManager.Current.LoadAsset<Sprite>($"Chapter_{chapterID}");

    private void RefreshCurrentRace()
    {
        AudioUtils.PlayOneShot(ListedClan.Sound);
        UIManager.RemoveAllChild<ChapterItem>(chapterContent, []);
        // Cleared before the loop, so that SelectChapter does not unselect an item that has just
        // been removed.
        currChapter = null;
        foreach (var chapter in OpenChapters(ListedClan.Race))
        {
            var item = ChapterItem.CreateUI(chapterContent, chapter, SelectChapter, OnChangeDifficult, showDifTips);
            if (chapter.configID == ListedClan.ChapterID) SelectChapter(item);
            // Only the last one listed can be uncompleted, as OpenChapters goes no further.
            if (!IsCompleted(chapter)) item.SetUnPass();
        }
        text_roadAhead.Active = chapterContent.Children.Count <= MostChaptersOverHint;
        OnChangeDifficult(0);
    }

    private void SelectChapter(ChapterItem item)
    {
        if (item == currChapter) return;
        currChapter?.SetUnSelected();
        currChapter = item;
        item.SetSelected();
        text_campaignDesc.Text = item.campaign.Description;

        // While the list is fading out after a turn of the carousel, it is still the former clan's.
        var clan = clans.Single(clan => clan.Race == item.campaign.race);
        // A rebuilt list selects the chapter its clan already remembers, so only a new choice
        // swaps the artwork and fades it in.
        if (clan.ChapterID == item.campaign.configID) return;
        clan.ChapterID = item.campaign.configID;
        clan.Artwork.Sprite = ArtworkOf(clan.ChapterID);
        clan.Artwork.Color = Rgba.White.WithAlpha(0);
        clan.Artwork.FadeTo(1, 0.2f).WithEase(Ease.Linear);
    }

    /// <summary>The sky darkens on the second difficulty, and the grass burns on the third.</summary>
    private void OnChangeDifficult(int dif)
    {
        // currDif starts at 0, so the first call from RefreshCurrentRace changes nothing: the
        // layers must be loaded in the look of difficulty 0.
        if (dif == currDif) return;
        currDif = dif;
        // Of these layers, difficulty 0 shows the default grass alone, 1 adds bg_level2, and 2
        // shows bg_level3 with the burning grass and its light.
        var burns = UI_GrassLight.Active = dif == 2;
        Fade(bg_level2, dif == 1);
        Fade(bg_level3, burns);
        Fade(grass_group_fire, burns);
        Fade(grass_group_default, !burns);

        static void Fade(UiGroup layer, bool shown) => layer.FadeTo(shown ? 1 : 0, 0.3f);
    }

    private void showDifTips(int dif)
    {
        info_panel.Node.Active = true;
        info_panel.Alpha = 0;
        info_panel.FadeTo(1, 0.3f).WithEase(Ease.OutQuad);
        text_dif_desc.Text = Lang.Text(DifficultyTexts[dif]);
    }

    private void OnClickBtnStart()
    {
        if (currChapter?.campaign is not { } chapter) return;
        // Copied along with the chapter, so the run keeps what was chosen at the click, whatever
        // changes before the fade runs the code below; propIds is read only then.
        var difficulty = currDif;
        if (chapter.difficulty == LastChapter) SelectForwardUI.CreateUI(ToSelectHeroCavas);
        else ToSelectHeroCavas();

        void ToSelectHeroCavas() => UIManager.Current.SoftChangeCanvas(() =>
        {
            if (difficulty == 0) SelectHeroesUI.CreateUI(chapter, propIds);
            else StartRun(chapter, difficulty, propIds);
        });
    }

    private void ShowPropSelectUI()
    {
        // The controls stay hidden until OnCompleteSelectProp brings them back. The chooser works
        // on this very list, so once propIds is set, its changes show there even before
        // confirmation.
        ShowControls(false);
        SelectPropUI.CreateUI(OnCompleteSelectProp).InitCurrPropIds(propIds);
    }

    private void OnCompleteSelectProp(string chosen)
    {
        ShowControls(true);
        propIds = [.. GameBasicUtils.StringToLongArray(chosen, ',')];
        ShowPropCount();
    }

    private void ShowControls(bool shown)
    {
        foreach (var group in new[] { group1, group2 })
        {
            group.FadeTo(shown ? 1 : 0, 0.2f);
            // Switched at once rather than after the fade, so that controls on their way out take
            // no clicks.
            group.Interactable = shown;
        }
    }

    private void ShowPropCount() => text_propCount.Text = propIds is { Count: > 0 } ? $"{propIds.Count}" : "";
}
