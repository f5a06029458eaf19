/*
 * Types out the rows of a scene one after another and moves on with each click until the list is
 * used up. CreateUI stores the ids, the callback and the click handler before Init, because OnInit
 * shows the first line at once. Each row updates two Side objects, which remember who stands
 * there, so a figure is loaded only when the speaker on that side changes.
 */
namespace Cairnway.Game.Travel;

/// <summary>Plays a story scene line by line, with a speaker on either side.</summary>
public sealed class TravelDialogueUI : UICanvas
{
    private const string ScreenTemplate = "TravelDialogueUI";
    private const float SecondsPerLetter = 0.03f;
    private const float FadeSeconds = 0.3f;

    private UiNode tip_next = null!;
    private Label text_next = null!;
    private Label text_content = null!;
    private UiNode avater_left = null!;
    private UiNode avater_right = null!;
    private Picture frameNameLeft = null!;
    private Picture frameNameRight = null!;
    private Label text_leftName = null!;
    private Label text_rightName = null!;
    private Side[] sides = [];
    private long[] dialogueIDs = [];
    private Action? dialoguaCallback;
    private int currIndex;
    private Tween? textTween;

    /// <summary>Opens the scene; one without lines opens nothing and goes straight on to the callback.</summary>
    public static TravelDialogueUI? CreateUI(long[]? dialogueIDs, Action? dialoguaCallback)
    {
        // Null counts as a scene without lines too. The caller then gets null back, and the
        // callback has already run by that time.
        if (dialogueIDs is not { Length: > 0 })
        {
            dialoguaCallback?.Invoke();
            return null;
        }

        var screen = UIManager.Current.OpenCanvas<TravelDialogueUI>(ScreenTemplate, true, 0.5f, 1);
        screen.dialogueIDs = dialogueIDs;
        screen.dialoguaCallback = dialoguaCallback;
        screen.clickMask = screen.OnClickNextTip;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        // Index 0 is the left side and index 1 the right, which ShowNextDialogue relies on. The
        // last value is the X from which a figure slides in.
        sides = [new(avater_left, frameNameLeft, text_leftName, -480), new(avater_right, frameNameRight, text_rightName, 480)];
        ShowNextDialogue();

        new Timeline(this)
            .Append(tip_next.ScaleTo(new Vector2(0.2f, 1), 1).WithEase(Ease.InOutQuad))
            .Join(text_next.FadeTo(0.3f, 1).WithEase(Ease.InOutQuad))
            .Looping(mode: LoopMode.Bounce);
        var group = Node.Require<UiGroup>();
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds).WithEase(Ease.Linear);
    }

    protected override void OnClose()
    {
        foreach (var side in sides) side.Clear();
        base.OnClose();
    }

    private void ShowNextDialogue()
    {
        var row = ConfigDataStore.Require<DialogueConfig>(Sheet.Dialogue, dialogueIDs[currIndex]);
        var line = row.Description;
        // A click may come before the line is fully typed, and the old tween would go on writing
        // its text over the new one.
        textTween?.Kill();
        text_content.Text = "";
        // The time grows with the line, so each is typed at the same pace: 40 letters take 1.2
        // seconds.
        textTween = text_content.TypeOut(line, line.Length * SecondsPerLetter);

        foreach (var side in sides)
        {
            if (row.restart) side.Clear();
            // Narration forgets the roles but leaves the figures standing, so the next speaker
            // makes a fresh entrance even if they spoke just before.
            if (row.prefab.Length == 0) side.Role = "";
        }
        if (row.prefab.Length == 0) return;

        var (speaker, listener) = row.isLeft ? (sides[0], sides[1]) : (sides[1], sides[0]);
        if (speaker.Role != row.Name) speaker.Enter(row);
        // Follows Enter because it colours the figure that Enter loads.
        speaker.SetLit(true);
        listener.SetLit(false);
    }

    private void OnClickNextTip()
    {
        AudioUtils.PlayOneShot(TravelSounds.NextLine);
        // With three lines the first two clicks show indexes 1 and 2, and the third makes the
        // index 3 and ends the scene.
        if (++currIndex < dialogueIDs.Length)
        {
            ShowNextDialogue();
            return;
        }

        // The screen goes first, so that the callback can open the next one without this one in
        // the way.
        RemoveSelf();
        dialoguaCallback?.Invoke();
    }

    /// <summary>A line of a story. Its template is the speaker's figure; without one the line is narration.</summary>
    public sealed class DialogueConfig : BaseConfig
    {
        /// <summary>Both speakers leave before this line.</summary>
        public bool restart;

        /// <summary>
        /// Has no effect on narration, which returns before the sides are chosen.
        /// </summary>
        public bool isLeft;
    }

    /// <summary>One side of the scene: who stands there, and their name plate.</summary>
    private sealed class Side(UiNode holder, Picture frame, Label nameText, float entryX)
    {
        private static readonly Rgba BrightName = new(0.9882353f, 0.972549f, 0.8666667f, 1);
        private static readonly Rgba DimName = new(0.49019608f, 0.45882353f, 0.4117647f, 1);
        private static readonly Rgba DimFrame = new(0.5f, 0.5f, 0.5f, 1);
        private static readonly Rgba DimFigure = new(0.33f, 0.33f, 0.33f, 1);

        /// <summary>
        /// Read once, when the side is created, because Enter moves the holder and a later reading
        /// could catch it in mid-slide.
        /// </summary>
        private readonly float restX = holder.AnchoredPosition.X;

        public string Role { get; set; } = "";

        public void Clear()
        {
            Role = "";
            frame.Node.Active = holder.Active = false;
            GameBasicUtils.RemoveAllChild(holder, 99);
        }

        public void Enter(DialogueConfig row)
        {
            // Removes the previous figure before the new one is loaded. It also blanks Role, so
            // the new name has to be set after it.
            Clear();
            Role = nameText.Text = row.Name;
            frame.Node.Active = holder.Active = true;
            ResourceManager.Current.LoadPrefab(row.prefab, holder);

            // Held for the length of the slide; its OnEnd disposes of it after 0.3 seconds.
            var shield = UIManager.Current.Shield("");
            holder.AnchoredPosition = holder.AnchoredPosition with { X = entryX };
            holder.SlideXTo(restX, FadeSeconds).WithEase(Ease.OutQuad).OnEnd(shield.Dispose);
            var group = holder.Require<UiGroup>();
            group.Alpha = 0;
            group.FadeTo(1, FadeSeconds).WithEase(Ease.InQuad);
        }

        public void SetLit(bool lit)
        {
            frame.Color = lit ? Rgba.White : DimFrame;
            nameText.Color = lit ? BrightName : DimName;
            // A side where nobody has entered has no figure, and then only the name plate changes.
            holder.GetInChildren<Figure>()?.Color = lit ? Rgba.White : DimFigure;
        }
    }
}
