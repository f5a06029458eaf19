namespace Cairnway.Game.Battle;

/// <summary>A speech bubble that types its text out, stays for a moment and removes itself.</summary>
public sealed class CharacterDialog : UIComponent
{
    public const float SecondsPerLetter = 0.05f;

    private const string BubbleTemplate = "CharacterDialog";
    private const float WidestLine = 420;
    private const float TailInset = 22;

    /// <summary>How far the tail reaches into the frame, hiding the frame's edge where it joins it.</summary>
    private const float TailOverlap = 8;

    /// <summary>How fast, in design units a second, the frame glides up out of a cover's way.</summary>
    private const float RiseSpeed = 900;

    private static readonly Vector2 Margin = new(60, 42);
    private static readonly Rgba SpecialFrame = new(1, 0.627451f, 0, 1);
    private static readonly Rgba SpecialInk = new(0.2f, 0.2f, 0.2f, 1);

    private Label text_dialog = null!;
    private UiNode tail = null!;

    private string dialog = "";
    private bool isSpecial;
    private Timeline? s;
    private bool besideSpeaker;
    private float ceiling = float.PositiveInfinity;
    private Node? cover;
    private float risen;

    public static CharacterDialog CreateUI(Node parent, string dialog, bool isSpecial = false)
    {
        var bubble = UIManager.Current.MakeComponent<CharacterDialog>(BubbleTemplate, parent, 30);
        bubble.dialog = dialog;
        bubble.isSpecial = isSpecial;
        bubble.Init();
        return bubble;
    }

    /// <summary>
    /// The frame stands beside its speaker, who is on its left, with the tail pointing at the speaker from the frame's side,
    /// and its top under <paramref name="top"/> (design units above the screen's middle): nearer the top it comes down as
    /// far as it must, until at most its top is where the bubble is placed. While <paramref name="inFront"/> shows, the
    /// frame glides up over those of its pictures that would hide it, as far as the top allows, its tail hanging down at the
    /// speaker, and stays up until it goes.
    /// </summary>
    public void StandBeside(float top, Node? inFront = null) => (besideSpeaker, ceiling, cover) = (true, top, inFront);

    public override void Close(float delay, bool isDestroyCache)
    {
        base.Close(delay, isDestroyCache);
        s?.Kill();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        (besideSpeaker, ceiling, cover, risen) = (false, float.PositiveInfinity, null, 0);
        if (isSpecial)
        {
            Node.Require<Picture>().Color = SpecialFrame;
            text_dialog.Color = SpecialInk;
        }

        // Sized for the whole text, so that the bubble does not grow as it is typed.
        text_dialog.Text = dialog;
        text_dialog.Rect.Width = MathF.Min(text_dialog.PreferredWidth, WidestLine);
        text_dialog.Rect.Height = text_dialog.PreferredHeight;
        Rect.Size = text_dialog.Rect.Size + Margin;
        text_dialog.Text = "";

        var group = GetOrAddCanvasGroup();
        var typing = dialog.Length * SecondsPerLetter;
        group.Alpha = 0;
        s = new Timeline(this)
            .Insert(0, group.FadeTo(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(0.2f, text_dialog.TypeOut(dialog, typing).WithEase(Ease.Linear))
            .Insert(typing + 1.5f, group.FadeTo(0, 0.3f).WithEase(Ease.OutQuad));
        s.OnComplete(() => RemoveSelf());
    }

    // The frame rises from the point where the bubble is placed, and comes down only where its top would be hidden; near the
    // right edge of the screen it slides left along its tail, so that it stays readable. Slid over its speaker, a frame
    // that stands beside one points its tail down at the speaker rather than aside at whoever stands to the left.
    protected override void OnLateUpdate()
    {
        var scale = Node.WorldScale;
        if (scale.X <= 0 || scale.Y <= 0) return;

        var room = (UiSpace.Size.X / 2 - Node.Position.X) / scale.X - TailInset;
        var slide = Math.Max(0, Math.Min(Rect.Width - room, Rect.Width - tail.Width - 2 * TailInset));
        var headroom = (ceiling - Node.Position.Y) / scale.Y - Rect.Height;
        var drop = Math.Clamp(-headroom, 0, Rect.Height);
        var left = Node.Position.X - slide * scale.X;
        var bottom = Node.Position.Y - drop * scale.Y;
        var rise = RiseOverCover(left, left + Rect.Width * scale.X, bottom, Rect.Height * scale.Y) / scale.Y;
        // The frame glides up out of the way rather than hopping, and stays up for the little while it has left once the
        // cover has gone, never above the ceiling.
        var highest = Math.Max(0, (ceiling - bottom) / scale.Y - Rect.Height);
        risen = Math.Min(Math.Max(risen, Math.Min(rise, risen + RiseSpeed * Clock.RealDelta)), highest);
        drop -= risen;
        Rect.Pivot = new Vector2(slide / Rect.Width, drop / Rect.Height);
        if (besideSpeaker && slide == 0 && risen == 0) PointTailAside();
        else PointTailDown(slide);
    }

    /// <summary>
    /// How far the frame, standing from <paramref name="bottom"/> across the given columns, must rise for no picture of the
    /// cover to lie over it; no higher than the ceiling lets it, and nothing while the cover is not shown.
    /// </summary>
    private float RiseOverCover(float left, float right, float bottom, float height)
    {
        if (cover is not { IsActiveInTree: true }) return 0;
        var lifted = bottom;
        for (var pass = 0; pass < cover.Children.Count; pass++)
        {
            var moved = false;
            foreach (var piece in cover.Children)
            {
                if (!piece.Active || piece is not UiNode shape || shape.Get<Picture>() is null) continue;

                // As the piece stands unturned, so that a wheel that turns does not push the frame about.
                var size = shape.Size * Vector2.Abs(shape.WorldScale);
                var middle = Vector2.Transform(shape.Bounds.Center, shape.WorldMatrix);
                var (low, high) = (middle.Y - size.Y / 2, middle.Y + size.Y / 2);
                if (middle.X - size.X / 2 >= right || middle.X + size.X / 2 <= left || low >= lifted + height || high <= lifted) continue;
                (lifted, moved) = (high, true);
            }
            if (!moved) break;
        }
        return Math.Max(0, Math.Min(lifted, ceiling - height) - bottom);
    }

    private void PointTailDown(float slide)
    {
        (tail.AnchorMin, tail.AnchorMax, tail.Pivot, tail.Rotation) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, 0);
        tail.AnchoredPosition = new Vector2(TailInset + slide, TailOverlap - tail.Height);
    }

    // Turned a quarter clockwise about its middle, the tail's tip points left and its root reaches into the frame's side.
    private void PointTailAside()
    {
        var side = new Vector2(0, 0.5f);
        (tail.AnchorMin, tail.AnchorMax, tail.Pivot, tail.Rotation) = (side, side, new Vector2(0.5f), -90);
        tail.AnchoredPosition = new Vector2(TailOverlap - tail.Height / 2, 0);
    }
}
