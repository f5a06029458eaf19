namespace Cairnway.Game.Travel;

// The option slots, numbered from 1, and the card view.
public abstract partial class PanelFrame
{
    protected const int SlotCount = 3;

    private const string Greyed = "#808080";
    private const string Gold = "#D9A441";

    /// <summary>The most cards that stand beside the place's picture; more have the whole width.</summary>
    private const int FewCards = 2;

    /// <summary>Where the story stands in the frame's 1920 units, which a card or two take over: its middle and width.</summary>
    private const float StoryX = 452, StoryWidth = 860, PromptWidth = 1320;

    protected UiNode contentGrid = null!;

    private readonly Action?[] optionActions = new Action?[SlotCount];
    private UiNode functionPanel = null!;
    private Label text_prompt = null!;
    private Button[] optionBtns = [];
    private string chosenTerms = "";
    private UiNode cardColumn = null!;
    private UiNode promptPanel = null!;
    private UiNode cardGround = null!;
    private bool? besidePicture;

    /// <summary>Greys an option out. A slot that does not exist is ignored.</summary>
    public void SetOptionUnEnable(int index, string text)
    {
        if (index is >= 1 and <= SlotCount) FillSlot(index, $"<color={Greyed}>{Deed(text)}{Terms(text, Greyed)}</color>", null);
    }

    protected Button Slot(int index) => optionBtns[index - 1];

    protected void SetOption(int index, string text, Action action)
    {
        FillSlot(index, Deed(text) + Terms(text, Gold), () =>
        {
            chosenTerms = Terms(text, Gold);
            ShowPrompt(Deed(text));
            action();
        });
    }

    /// <summary>Says above the cards what picking one does, over the terms of the option that led there.</summary>
    protected void ShowPrompt(string text) => text_prompt.Text = text + chosenTerms;

    protected void HideOptions()
    {
        foreach (var button in optionBtns) button.Node.Active = false;
    }

    protected void ShowOptions()
    {
        selectPanel.Node.Active = travelEventImg.Node.Active = true;
        functionPanel.Active = false;
        btn_refresh.Node.Active = false;
    }

    /// <summary>
    /// A card or two stand where the story stood, beside the place's picture, rather than alone in the middle of a room
    /// that a wide window makes wider still; more cards have the whole width.
    /// </summary>
    private void PlaceCardView()
    {
        if (!functionPanel.Active) return;
        var few = contentGrid.Children.Count is > 0 and <= FewCards;
        if (few == besidePicture) return;
        besidePicture = few;
        // They stand in the light of the place, as the story did, and not behind the veil that many cards need.
        travelEventImg.Node.Active = few;
        cardGround.Active = !few;
        (cardColumn.AnchorMin, cardColumn.AnchorMax) = few
            ? (cardColumn.AnchorMin with { X = 0.5f }, cardColumn.AnchorMax with { X = 0.5f })
            : (cardColumn.AnchorMin with { X = 0 }, cardColumn.AnchorMax with { X = 1 });
        cardColumn.SizeDelta = cardColumn.SizeDelta with { X = few ? StoryWidth : 0 };
        cardColumn.AnchoredPosition = cardColumn.AnchoredPosition with { X = few ? StoryX : 0 };
        promptPanel.SizeDelta = promptPanel.SizeDelta with { X = few ? StoryWidth : PromptWidth };
    }

    /// <summary>Switches to the card view and empties it.</summary>
    protected void ShowCardView()
    {
        selectPanel.Node.Active = travelEventImg.Node.Active = false;
        functionPanel.Active = true;
        besidePicture = null;
        CardShelf.Clear(contentGrid);
        contentGrid.GetInParents<ScrollView>()?.ScrollToStart();
    }

    protected void ShowHeroCards(IEnumerable<HeroData> heroes, long caption, Action<HeroInfoPanel> pick) =>
        ShowHeroCards(heroes, card => card.ShowBtnDesc(Lang.Text(caption)), pick);

    protected void ShowHeroCards(IEnumerable<HeroData> heroes, Action<HeroInfoPanel> showButton, Action<HeroInfoPanel> pick)
    {
        ShowCardView();
        foreach (var hero in heroes) showButton(HeroInfoPanel.CreateUI(contentGrid, hero, pick));
    }

    protected void ShowWonderCards(IEnumerable<long> wonderIDs, long caption, Action<WonderInfoPanel> pick)
    {
        ShowCardView();
        foreach (var id in wonderIDs) WonderInfoPanel.CreateUI(contentGrid, id, pick).ShowBtnDesc(Lang.Text(caption));
    }

    protected void ShowPricedCards(IEnumerable<long> wonderIDs, Action<WonderInfoPanel> pick)
    {
        ShowCardView();
        foreach (var id in wonderIDs) WonderInfoPanel.CreateUI(contentGrid, id, pick).ShowBtnCost();
    }

    /// <summary>Replaces the cards by one of the hero who has just been changed.</summary>
    protected HeroInfoPanel ShowResultCard(HeroData hero)
    {
        ShowCardView();
        var card = HeroInfoPanel.CreateUI(contentGrid, hero, null);
        card.ShowStrengthEffect();
        return card;
    }

    protected void ShowRefreshButton(string caption)
    {
        btn_refresh.Node.Active = true;
        btn_refresh.Caption.Text = caption;
    }

    private static string Deed(string option) => option.Split('\n')[0];

    /// <summary>A second line of an option's text states the terms, and is set off from the first.</summary>
    private static string Terms(string option, string color) =>
        option.Split('\n', 2) is [_, var terms] ? $"\n<size=26><color={color}>{terms}</color></size>" : "";

    private void InitOptions()
    {
        optionBtns = [.. Enumerable.Range(1, SlotCount).Select(index => Node.Widget<Button>($"btn_option{index}"))];
        foreach (var (slot, button) in optionBtns.Index())
        {
            UIElementSetter.WireButton(button);
            button.Clicked.Add(() => optionActions[slot]?.Invoke());
        }
    }

    private void FillSlot(int index, string caption, Action? action)
    {
        var button = Slot(index);
        button.Node.Active = true;
        button.Interactable = action is not null;
        button.Caption.Text = caption;
        optionActions[index - 1] = action;
    }
}
