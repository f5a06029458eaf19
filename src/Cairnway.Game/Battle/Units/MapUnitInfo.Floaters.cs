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

    /// <summary>How far from the screen's sides a text that would run off them is kept.</summary>
    private const float EdgeMargin = 8;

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
        var shown = messages.Show(label);
        DrawLowerWidgetsLast();
        messages.Stack(bottom: MessageBottom, seconds: 0.3f);

        var group = label.Require<UiGroup>();
        new Timeline(label)
            .Append(group.FadeTo(1, 0.3f).WithEase(Ease.OutQuad))
            .Insert(0.7f, group.FadeTo(0, 0.3f).WithEase(Ease.InQuad))
            .Unscaled()
            .OnComplete(() => messages.Retire(shown));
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
        var shown = numbers.Show(label);
        DrawLowerWidgetsLast();

        var (startScale, scale, ease, fadeSeconds) = result == AttackResult.Crit
            ? (4f, 1.3f, Ease.InOutBack, 0.7f)
            : (1.6f, 1f, Ease.InQuart, 0.5f);
        label.Scale = new Vector2(startScale);
        new Timeline(label)
            .Append(label.ScaleTo(scale, 0.3f).WithEase(ease))
            .Insert(0.5f, text.FadeTo(0, fadeSeconds))
            .OnComplete(() => numbers.Retire(shown));
    }

    /// <summary>
    /// The labels stand where they are put over the unit, unless the top bar of the battle screen and its buttons would
    /// hide them there, as over a unit in the top row that the view has left just under them: then a label's text comes
    /// down as far as it must to be read below the bar, and those lower in the column stay where they are. A text that
    /// would run off a side of the screen, over a unit at its edge, comes in as far as it must.
    /// </summary>
    private void KeepFloatersOnScreen()
    {
        var room = UiSpace.Size.Y / 2 - MapCamera.TopBarHeight - Rect.Position.Y;
        var (left, right) = (-UiSpace.Size.X / 2 + EdgeMargin - Rect.Position.X, UiSpace.Size.X / 2 - EdgeMargin - Rect.Position.X);
        messages.KeepUnder(room, MessageHang, left, right);
        numbers.KeepUnder(room, NumberHang, left, right);
    }

    /// <summary>A label rises to where the unit in the next row has its health bar, and must not pass behind it.</summary>
    private void DrawLowerWidgetsLast()
    {
        var topDown = Node.Parent?.Children.OrderByDescending(widget => widget.Position.Y).ToList();
        topDown?.ForEach(widget => widget.BringToFront());
    }

    /// <summary>
    /// Keeps the messages of different units from running into each other, as when neighbours call out at once. A unit's
    /// column of messages moves as one, so that it keeps its order and its step: the column whose oldest text came up first
    /// keeps its place, and a later one that would touch a text already placed moves its texts within their labels, up by
    /// whole lines or aside, whichever is the shorter way, until they are clear (down only where the top bar leaves no room
    /// above). It keeps a move for as long as that stays clear and its own place does not; it never rises into the top bar,
    /// nor further than a few lines or part of a cell, and stays where it is if nothing is clear. The battle screen calls it
    /// every frame, once every widget has followed its unit.
    /// </summary>
    public static void KeepMessagesApart(List<MapUnitInfo> widgets)
    {
        Speakers.Clear();
        foreach (var widget in widgets)
        {
            if (widget.IsAlive && widget.messages.Shown.Count > 0) Speakers.Add(widget);
        }
        if (Speakers.Count < 2) return;

        Speakers.Sort(BySpeech);
        Placed.Clear();
        var ceiling = UiSpace.Size.Y / 2 - MapCamera.TopBarHeight;
        foreach (var widget in Speakers) widget.SettleMessages(ceiling);
    }

    private const float MessageHeight = 36, MessageGap = 20, MostAside = 110, DownCost = 1.25f, Slack = 0.5f;

    /// <summary>How many lines a column may move, up and down, in the order tried.</summary>
    private static readonly int[] LineMoves = [0, 1, -1, 2, -2, 3];

    private static readonly List<MapUnitInfo> Speakers = [];
    private static readonly List<Box> Placed = [], Column = [];
    private static readonly Comparison<MapUnitInfo> BySpeech =
        (a, b) => a.messages.Shown[0].Order.CompareTo(b.messages.Shown[0].Order);

    private static long floatersShown;

    private Vector2 messagesMoved;

    /// <summary>
    /// Moves this unit's messages off the texts placed before, and places them. It goes by where the texts come to rest once
    /// the column has slid into place and come down under the top bar, so that a slide does not move them one way and back.
    /// </summary>
    private void SettleMessages(float ceiling)
    {
        Column.Clear();
        var (shown, room) = (messages.Shown, ceiling - Rect.Position.Y);
        for (var i = 0; i < shown.Count; i++)
        {
            var top = MessageBottom + (shown.Count - i) * FloaterLine + MessageHang;
            var over = Math.Max(0, top - room);
            room = top - over - FloaterLine;
            var (middle, half) = (Rect.Position.X + shown[i].Label.AnchoredPosition.X, shown[i].HalfWidth);
            Column.Add(new Box(middle - half, Rect.Position.Y + top - over - MessageHeight, 2 * half, MessageHeight));
        }

        if (IsClear(Vector2.Zero, ceiling)) messagesMoved = Vector2.Zero;
        else if (messagesMoved == Vector2.Zero || !IsClear(messagesMoved, ceiling)) messagesMoved = NearestClear(ceiling);

        foreach (var floater in shown) floater.Text.AnchoredPosition += messagesMoved;
        foreach (var box in Column) Placed.Add(new Box(box.Min + messagesMoved, box.Size));
    }

    /// <summary>
    /// The shortest move, by lines and aside, to where the column touches nothing; none if there is none. It goes down
    /// only where the top bar leaves no room above, since below are the badges of its own row.
    /// </summary>
    private static Vector2 NearestClear(float ceiling)
    {
        var (best, cost) = (Vector2.Zero, float.PositiveInfinity);
        var underTheBar = false;
        foreach (var box in Column) underTheBar |= box.Max.Y + FloaterLine > ceiling;
        foreach (var lines in LineMoves)
        {
            if (lines < 0 && !underTheBar) continue;
            var (up, climb) = (lines * FloaterLine, Math.Abs(lines) * FloaterLine * (lines < 0 ? DownCost : 1));
            if (climb >= cost) continue;
            Try(0);
            foreach (var box in Column)
            {
                foreach (var other in Placed)
                {
                    Try(other.Max.X + MessageGap + Slack - box.X);
                    Try(other.X - MessageGap - Slack - box.Max.X);
                }
            }

            void Try(float aside)
            {
                var move = new Vector2(aside, up);
                if (Math.Abs(aside) > MostAside || Math.Abs(aside) + climb >= cost || !IsClear(move, ceiling)) return;
                (best, cost) = (move, Math.Abs(aside) + climb);
            }
        }
        return best;
    }

    private static bool IsClear(Vector2 move, float ceiling)
    {
        foreach (var box in Column)
        {
            var (left, right, foot, top) = (box.X + move.X, box.Max.X + move.X, box.Y + move.Y, box.Max.Y + move.Y);
            if (move.Y > 0 && top > ceiling) return false;
            foreach (var other in Placed)
            {
                if (left < other.Max.X + MessageGap && other.X < right + MessageGap && foot < other.Max.Y && other.Y < top)
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>A label on screen, with the order in which the labels of every unit came up.</summary>
    private sealed class Floater(UiNode label, long order)
    {
        private float halfWidth = -1;

        public UiNode Label => label;

        /// <summary>The node of its text, which is moved within the label.</summary>
        public UiNode Text => (UiNode)label.Children[0];

        public long Order => order;

        /// <summary>Half the width that its letters take, with their outline.</summary>
        public float HalfWidth
        {
            get
            {
                if (halfWidth >= 0) return halfWidth;
                var words = Text.Get<Label>()!;
                return halfWidth = Math.Min(words.PreferredWidth, Text.Width) / 2 + words.Outline;
            }
        }
    }

    private readonly record struct HpChangeMsg(int Value, HpChangeType Type, AttackResult Result);

    /// <summary>A column of floating labels, and the entries that wait so as not to land on top of each other.</summary>
    private sealed class Floaters<T>(float interval, float line)
    {
        private float elapsed;

        public Queue<T> Waiting { get; } = new();

        /// <summary>The labels on screen, oldest first.</summary>
        public List<Floater> Shown { get; } = [];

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

        public Floater Show(UiNode label)
        {
            var shown = new Floater(label, ++floatersShown);
            Shown.Add(shown);
            return shown;
        }

        public void Stack(float bottom, float seconds)
        {
            foreach (var (i, shown) in Shown.Index())
            {
                shown.Label.SlideYTo(bottom + (Shown.Count - i) * line, seconds).WithEase(Ease.OutQuart);
            }
        }

        /// <summary>
        /// Lowers within its label each text whose top would stand higher over the widget than the room, keeping a line
        /// between it and the text above it, from the oldest, which stands highest, down; and brings aside, within the
        /// screen's sides, one that would run off them.
        /// </summary>
        public void KeepUnder(float room, float hang, float left, float right)
        {
            var ceiling = room;
            foreach (var shown in Shown)
            {
                var label = shown.Label;
                var top = label.AnchoredPosition.Y + hang * label.Scale.Y;
                var over = Math.Max(0, top - ceiling);
                var (middle, half) = (label.AnchoredPosition.X, shown.HalfWidth * label.Scale.X);
                var aside = Math.Max(0, left - (middle - half)) - Math.Max(0, middle + half - right);
                shown.Text.AnchoredPosition = new Vector2(aside / label.Scale.X, -over / label.Scale.Y);
                ceiling = top - over - line;
            }
        }

        public void Retire(Floater shown)
        {
            Shown.Remove(shown);
            ResourceManager.Current.RecyclePrefab(shown.Label, LabelCacheLimit);
        }
    }
}
