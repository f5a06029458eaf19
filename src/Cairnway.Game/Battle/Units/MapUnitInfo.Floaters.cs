namespace Cairnway.Game.Battle;

public sealed partial class MapUnitInfo
{
    private const string MessageTemplate = "MessageLabel";
    private const string DamageTemplate = "DamageLabel";
    private const long CriticalText = 900049;
    private const long GlancingText = 900050;
    private const int LabelCacheLimit = 30;
    private const float FloaterLine = 40;

    /// <summary>
    /// Where the columns of labels start: the newest message stands one line above the first, and the numbers already
    /// shown one line above the second while a new one comes in below them. The labels' templates hang their text above
    /// those points, so that a column that has risen stands over the badges of the row behind, and not on them.
    /// </summary>
    private const float MessageBottom = 120, NumberBottom = 140;

    /// <summary>How far the labels' templates hang their text above the points they are moved to.</summary>
    private const float MessageHang = 72, NumberHang = 70;

    private static readonly Rgba CureColor = Rgba.FromBytes(30, 255, 160);
    private static readonly Rgba CriticalColor = Rgba.FromBytes(255, 120, 30);
    private static readonly Rgba GlancingColor = new(0.7f, 0.7f, 0.7f);

    private readonly Floaters<string> messages = new(interval: 0.3f, line: FloaterLine);
    private readonly Floaters<HpChangeMsg> numbers = new(interval: 0.2f, line: FloaterLine);

    /// <summary>Floats a line of text over the target.</summary>
    public void ShowMessage(string str)
    {
        if (IsAlive && messages.Add(str)) PlayMessage();
    }

    /// <summary>Floats a number over the target; glancing and critical hits have looks of their own.</summary>
    public void ShowHPChange(int value, HpChangeType type, AttackResult result = AttackResult.Default)
    {
        if (IsAlive && numbers.Add(new HpChangeMsg(value, type, result))) PlayHPChange();
    }

    private void PlayMessage()
    {
        string text = messages.Waiting.Dequeue();
        if (ResourceManager.Current.LoadPrefab(MessageTemplate, floaters) is not UiNode label) return;
        label.Widget<Label>("buffText").Text = text;
        messages.Shown.Add(label);
        DrawLowerWidgetsLast();
        messages.Stack(bottom: MessageBottom, seconds: 0.3f);

        var group = label.Require<UiGroup>();
        new Timeline(label)
            .Append(group.FadeTo(1, 0.3f).WithEase(Ease.OutQuad))
            .Insert(0.7f, group.FadeTo(0, 0.3f).WithEase(Ease.InQuad))
            .Unscaled()
            .OnComplete(() => messages.Retire(label));
    }

    private void PlayHPChange()
    {
        var (value, type, result) = numbers.Waiting.Dequeue();
        if (ResourceManager.Current.LoadPrefab(DamageTemplate, floaters) is not UiNode label) return;
        var text = label.Require("number").Require<Label>();
        (text.Text, text.Color) = (type, result) switch
        {
            (HpChangeType.Cure, _) => ($"{value}", CureColor),
            (HpChangeType.Hurt, AttackResult.Crit) => (Lang.Text(CriticalText) + value, CriticalColor),
            (HpChangeType.Hurt, AttackResult.Skew) => (Lang.Text(GlancingText) + value, GlancingColor),
            _ => ($"{value}", Rgba.White),
        };
        numbers.Stack(bottom: NumberBottom, seconds: 0.2f);
        numbers.Shown.Add(label);
        DrawLowerWidgetsLast();

        var (startScale, scale, ease, fadeSeconds) = result == AttackResult.Crit
            ? (4f, 1.3f, Ease.InOutBack, 0.7f)
            : (1.6f, 1f, Ease.InQuart, 0.5f);
        label.Scale = new Vector2(startScale);
        new Timeline(label)
            .Append(label.ScaleTo(scale, 0.3f).WithEase(ease))
            .Insert(0.5f, text.FadeTo(0, fadeSeconds))
            .OnComplete(() => numbers.Retire(label));
    }

    /// <summary>
    /// The labels stand where they are put over the unit, unless the top bar of the battle screen and its buttons would
    /// hide them there, as over a unit in the top row that the view has left just under them: then a label's text comes
    /// down as far as it must to be read below the bar, and those lower in the column stay where they are.
    /// </summary>
    private void KeepFloatersUnderTheTopBar()
    {
        var room = UiSpace.Size.Y / 2 - MapCamera.TopBarHeight - Rect.Position.Y;
        messages.KeepUnder(room, MessageHang);
        numbers.KeepUnder(room, NumberHang);
    }

    /// <summary>A label rises to where the unit in the next row has its health bar, and must not pass behind it.</summary>
    private void DrawLowerWidgetsLast()
    {
        var topDown = Node.Parent?.Children.OrderByDescending(widget => widget.Position.Y).ToList();
        topDown?.ForEach(widget => widget.BringToFront());
    }

    private readonly record struct HpChangeMsg(int Value, HpChangeType Type, AttackResult Result);

    /// <summary>A column of floating labels, and the entries that wait so as not to land on top of each other.</summary>
    private sealed class Floaters<T>(float interval, float line)
    {
        private float elapsed;

        public Queue<T> Waiting { get; } = new();

        /// <summary>The labels on screen, oldest first.</summary>
        public List<UiNode> Shown { get; } = [];

        /// <summary>Queues an entry and tells whether it may show at once.</summary>
        public bool Add(T entry)
        {
            Waiting.Enqueue(entry);
            return Shown.Count == 0;
        }

        public bool IsDue(float deltaTime)
        {
            if (Waiting.Count == 0 || (elapsed += deltaTime) < interval) return false;
            elapsed = 0;
            return true;
        }

        public void Stack(float bottom, float seconds)
        {
            foreach (var (i, label) in Shown.Index())
            {
                label.SlideYTo(bottom + (Shown.Count - i) * line, seconds).WithEase(Ease.OutQuart);
            }
        }

        /// <summary>
        /// Lowers within its label each text whose top would stand higher over the widget than the room, keeping a line
        /// between it and the text above it, from the oldest, which stands highest, down.
        /// </summary>
        public void KeepUnder(float room, float hang)
        {
            var ceiling = room;
            foreach (var label in Shown)
            {
                var top = label.AnchoredPosition.Y + hang * label.Scale.Y;
                var over = Math.Max(0, top - ceiling);
                ((UiNode)label.Children[0]).AnchoredPosition = new Vector2(0, -over / label.Scale.Y);
                ceiling = top - over - line;
            }
        }

        public void Retire(UiNode label)
        {
            Shown.Remove(label);
            ResourceManager.Current.RecyclePrefab(label, LabelCacheLimit);
        }
    }
}
