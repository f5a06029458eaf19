/*
 * Opens dialogs and the prompt through the manager's OpenCanvas, so they join its stack of
 * screens, while toasts bypass that stack and hang directly under the top canvas. A toast method
 * calls Load for a node with its text, Enqueue to push the earlier ones along, and then runs a
 * timeline that ends by handing the node to ResourceManager. The three waiting lists are the
 * shared state: Enqueue fills them and counts places in them, and the timelines take the toasts
 * out again. UIManager.CreateInstance must have assigned its instance before a message is shown,
 * since Current throws until then.
 */
namespace Cairnway.Game.Foundation;

public sealed partial class UIManager
{
    /// <summary>The two-button dialog.</summary>
    public sealed class ConfirmUI : UICanvas;

    /// <summary>The test tools' one-line prompt.</summary>
    public sealed class InputUI : UICanvas;

    /// <summary>Shows the game's small messages: the dialog, the prompt and three kinds of toast.</summary>
    public sealed class UIMsgControl : Singleton<UIMsgControl>
    {
        private const string ConfirmTemplate = "ConfirmUI";
        private const string InputTemplate = "InputUI";
        private const string FloatingTemplate = "TopTipInfo";
        private const string CornerTemplate = "TopRightMsgTip";
        private const string AchievementTemplate = "AchievementMsgTip";
        private const string AchievementAtlas = "AchievementIconAtlas";
        /// <summary>
        /// Id of the language text put directly before a challenge's name, with no separator added.
        /// </summary>
        private const long AchievementPrefixText = 900148;

        private const float MaskAlpha = 0.5f;
        private const float MoveSeconds = 0.3f;
        /// <summary>
        /// Marks the start of the exit, not its end: a floating toast is gone at 1.3 + 0.3 = 1.6
        /// seconds. LingerSeconds works alike, so the other toasts end at 7.3.
        /// </summary>
        private const float FloatingSeconds = 1.3f;
        private const float FloatingRise = 160;
        private const float LingerSeconds = 7;
        private const int FloatingCacheCount = 30;
        private const int LingeringCacheCount = 10;

        // How the toasts of the upper right corner stack, each older one a step further down from where the newest stands,
        // and the height that each grows from to its template's size.
        private const float CornerStep = -48, CornerTop = -48, CornerStartHeight = 32;
        private const float AchievementStep = -150, AchievementTop = -100, AchievementStartHeight = 100;

        /// <summary>
        /// Oldest first, as in the two lists below; Enqueue relies on this order to work out the
        /// places. A floating toast leaves its list when its exit starts, the other kinds only when
        /// their timeline is complete.
        /// </summary>
        public readonly List<UiNode> waitingMsgList = [];
        public readonly List<UiNode> waitingRightUpTipList = [];
        public readonly List<UiNode> waitingAchievementTipList = [];

        /// <summary>The prompt is open.</summary>
        public bool usingCheat { get; private set; }

        /// <summary>
        /// Asks a question. Unless it must be answered, a click beside the dialog closes it and runs neither action.
        /// </summary>
        public ConfirmUI AddTowPopUpData(
            string content, string? affirmTxt, string? denyTxt, Action? affirmOnClick, Action? denyOnClick,
            bool dismissible = true)
        {
            // Throws if the template is missing, so callers can use the returned dialog without a
            // null check, as AddNotice does.
            var dialog = Current.OpenCanvas<ConfirmUI>(ConfirmTemplate, true, MaskAlpha);
            dialog.Node.Widget<Label>("text_content").Text = content;
            // Without this handler the mask gets no close action here, and the two buttons are
            // what closes the dialog.
            if (dismissible) dialog.clickMask = () => dialog.RemoveSelf();
            Answer("btn_cancel", denyTxt, denyOnClick);
            Answer("btn_confirm", affirmTxt, affirmOnClick);
            return dialog;

            void Answer(string name, string? caption, Action? action)
            {
                var button = dialog.Node.Widget<Button>(name);
                // A null or empty caption keeps the text that the button already has.
                if (!string.IsNullOrEmpty(caption)) button.Caption.Text = caption;
                UIElementSetter.WireButton(button, false, false);
                button.Clicked.Add(() =>
                {
                    // Closing comes before the action, so a screen that the action opens is not
                    // put on the stack above a dialog that is still to be removed.
                    dialog.RemoveSelf();
                    action?.Invoke();
                });
            }
        }

        /// <summary>Tells the player something that must be read: the dialog with one button, which alone closes it.</summary>
        public ConfirmUI AddNotice(string content, string caption, Action? onClose = null)
        {
            // The only answer is the confirm button, so onClose goes in as the affirm action. The
            // cancel button is still wired by the call and has to be hidden afterwards.
            var notice = AddTowPopUpData(content, caption, null, onClose, null, dismissible: false);
            notice.Node.Widget<Button>("btn_cancel").Node.Active = false;
            return notice;
        }

        /// <summary>Asks for a line of text. The prompt stays open, so that several can be given.</summary>
        public void AddTestPopUp(string title, Action<string>? affirmOnClick)
        {
            // One prompt at a time: a second request is dropped, and its title and action with it.
            if (usingCheat) return;
            var prompt = Current.OpenCanvas<InputUI>(InputTemplate, true, MaskAlpha, 0);
            // Set only after OpenCanvas has returned, so a missing template, which throws, does
            // not leave the flag stuck and block later prompts. The close event clears it, whether
            // the mask or other code closes the prompt.
            usingCheat = true;
            prompt.AddExtraCloseEvent(() => usingCheat = false);
            prompt.clickMask = () => prompt.RemoveSelf();
            prompt.Node.Widget<Label>("title").Text = title;
            var entry = prompt.Node.Widget<TextField>("InputField");
            // The text is read at each click, so the action gets what stands in the field at that
            // moment.
            prompt.Node.Widget<Button>("btn_confirm").Clicked.Add(() => affirmOnClick?.Invoke(entry.Text));
        }

        public void AddBubblingPopUp(string content) => PlayMessage(content);

        public void PlayMessage(string desc)
        {
            var toast = Load(FloatingTemplate, "text_desc", desc);
            // The scale is read before its X is set to 0 below, because the timeline needs it as
            // the size to grow back to.
            var (group, scale) = (toast.Require<UiGroup>(), toast.Scale);
            // With two toasts waiting, the older slides to 2 * 60 + 160 = 280 and the younger to
            // 220, which keeps them above the height that an exit rises by.
            Enqueue(toast, waitingMsgList, step: 60, origin: FloatingRise);
            toast.Scale = scale with { X = 0 };
            new Timeline(group)
                .Insert(0, toast.ScaleTo(scale, MoveSeconds))
                .Insert(0, group.FadeTo(1, MoveSeconds))
                .CallAt(FloatingSeconds, () => waitingMsgList.Remove(toast))
                .Insert(FloatingSeconds, group.FadeTo(0, MoveSeconds).WithEase(Ease.InQuad))
                .Insert(FloatingSeconds, toast.ScaleTo(scale with { X = 0.5f }, MoveSeconds).WithEase(Ease.InQuad))
                .Insert(FloatingSeconds, toast.SlideYTo(toast.AnchoredPosition.Y + FloatingRise, MoveSeconds)
                    .WithEase(Ease.InQuad))
                .OnComplete(() => ResourceManager.Current.RecyclePrefab(toast, FloatingCacheCount, false));
        }

        public void AddRightUpTipPopUp(string content) => PlayRightUpMsg(content);

        public void PlayRightUpMsg(string desc)
        {
            var toast = Load(CornerTemplate, "text_msg", desc);
            Enqueue(toast, waitingRightUpTipList, CornerStep, CornerTop);
            Linger(toast, waitingRightUpTipList, CornerStartHeight);
        }

        public void AddAchievementPopUp(long id)
        {
            var name = ConfigDataStore.GetLanguageTrans(Sheet.Challenge, id, "name");
            var toast = Load(AchievementTemplate, "text_msg", Lang.Text(AchievementPrefixText) + name);
            // The id is padded to at least three digits: 7 gives "hr007", and 1234 gives "hr1234".
            toast.Widget<Picture>("icon").Sprite = ResourceManager.Current.LoadSprite(AchievementAtlas, $"hr{id:d3}");
            Enqueue(toast, waitingAchievementTipList, AchievementStep, AchievementTop);
            Linger(toast, waitingAchievementTipList, AchievementStartHeight);
        }

        /// <summary>
        /// Fetches a toast under the top canvas and sets its text; a missing template throws rather
        /// than losing the message silently.
        /// </summary>
        private static UiNode Load(string template, string label, string text)
        {
            var toast = Current.GetCachedUIPrefab(template, Current.topCanvas.Node) ?? throw MissingTemplate(template);
            toast.Widget<Label>(label).Text = text;
            return toast.AsUi();
        }

        /// <summary>Pushes the older toasts one place further away and adds the new one.</summary>
        private static void Enqueue(UiNode toast, List<UiNode> waiting, float step, float origin)
        {
            // Places count back from the newest: with two waiting, a step of -48 and an origin of
            // -48, the older goes to -144 and the younger to -96. The new toast is added after the
            // loop, so it is not moved itself. Removing a toast starts no slide, since the places
            // do not depend on how many older ones remain.
            for (var i = 0; i < waiting.Count; i++)
            {
                waiting[i].SlideYTo((waiting.Count - i) * step + origin, MoveSeconds).WithEase(Ease.OutQuart);
            }

            waiting.Add(toast);
        }

        /// <summary>
        /// Runs the life of a corner or achievement toast: it grows and fades in, stays, fades out
        /// and is recycled. It remains in the list while fading, so a new toast still pushes it
        /// along.
        /// </summary>
        private static void Linger(UiNode toast, List<UiNode> waiting, float startHeight)
        {
            // The full size must be read before the next line overwrites it, as the timeline grows
            // the toast back to it.
            var (group, size) = (toast.Require<UiGroup>(), toast.SizeDelta);
            toast.SizeDelta = new Vector2(0, startHeight);
            new Timeline(group)
                .Insert(0, toast.ResizeTo(size, MoveSeconds))
                .Insert(0, group.FadeTo(1, MoveSeconds))
                .Insert(LingerSeconds, group.FadeTo(0, MoveSeconds).WithEase(Ease.InQuad))
                .OnComplete(() =>
                {
                    waiting.Remove(toast);
                    // A toast that arrived during the fade may have started a slide on this node.
                    // It is stopped before recycling, so that it cannot go on moving a node that
                    // has been handed back.
                    Tween.KillAll(toast);
                    ResourceManager.Current.RecyclePrefab(toast, LingeringCacheCount, false);
                });
        }
    }
}
