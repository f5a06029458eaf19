namespace Cairnway.Game.Tests.Battle;

/// <summary>What a unit's widget shows on the field stays readable: its badge, its buffs and the texts that rise from it.</summary>
public sealed class UnitWidgetTests
{
    private static readonly Stats Giant = new() { Boss = true, Model = "Boss18", Hp = 200 };
    private static readonly long[] SixBuffs = [101, 102, 103, 104, 105, 118];

    [Fact]
    public void ALowBarBlinksWhileItsBadgeAndNumbersStayWhole()
    {
        using var board = new Board();
        var hero = board.Hero(3, 3, new Stats { Hp = 20 });
        board.Do(() => hero.AddBuffItem(SixBuffs[0]));
        board.Hurt(hero, 15);
        board.Wait(0.5f);

        var widget = hero.unitInfo.Node;
        Assert.True(Opacity(widget.Require("slider_hp")) < 0.5f, "The bar blinks.");
        Assert.All(
            [widget.Require("frame_hp"), widget.Require("text_currHp"), .. widget.Require("buffContent").Children],
            node => Assert.Equal(1, Opacity(node)));

        board.Kill(hero);
        Assert.False(widget.Require("frame_hp").IsActiveInTree, "A fallen unit's badge goes with its bar.");
    }

    /// <summary>
    /// A unit with many buffs among close neighbours, a boss behind it, is struck three times and says three things. Its
    /// buffs and the texts stand clear of every badge on the field, and nothing that they print is under 20 units.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BuffsAndRisingTextsKeepOffEveryBadgeAndAboveTheTextFloor(bool bossBehind)
    {
        using var board = new Board();
        var hero = board.Hero(4, 2, new Stats { Hp = 90 });
        _ = bossBehind ? board.Enemy(4, 3, Giant) : board.Enemy(4, 3);
        board.Hero(3, 3);
        board.Hero(5, 3);
        board.Enemy(3, 2);
        board.Enemy(5, 2, Giant);
        board.Hero(4, 1);
        board.Do(() =>
        {
            foreach (long buff in SixBuffs) hero.AddBuffItem(buff);
        });
        board.Start();

        // The view is on the hero, so that its texts rise in the open field and not up to the top bar.
        board.Map.mapCamera.SetCameraFocusOn(hero.Position);
        board.Game.Step();

        hero.UnitHurt(12, AttackResult.Crit);
        hero.UnitHurt(4, AttackResult.Skew);
        hero.UnitCure(3);
        foreach (var word in new[] { "Aim by the Moon", "Fade", "Dynamo" }) hero.unitInfo.ShowMessage(word);
        board.Game.Wait(0.85f);

        var widget = hero.unitInfo.Node;
        var chips = widget.Require("buffContent").Children.Cast<UiNode>().ToList();
        var risen = widget.Require("floaters").Children.Select(label => (UiNode)label.Children[0]).ToList();
        Assert.True(chips.Count > 4, "The buffs fill more than a row.");
        Assert.Equal(6, risen.Count);

        var badges = board.Map.mapUnits
            .SelectMany(unit => unit.unitInfo.Node.Require("infoNode").Children.Append(unit.unitInfo.Node.Require("frame_hp")))
            .Select(Bounds).ToList();
        foreach (var (node, what) in chips.Select(chip => (chip, "A buff")).Concat(risen.Select(label => (label, "A rising text"))))
        {
            var overlapped = badges.FindAll(badge => badge.Overlaps(Bounds(node)));
            Assert.True(overlapped.Count == 0, $"{what} at {Bounds(node)} lies on a badge at {string.Join(", ", overlapped)}.");
        }

        var texts = chips.Concat(risen).Append(widget).SelectMany(node => node.GetAllInChildren<Label>()).Where(text => text.Text.Length > 0);
        Assert.All(texts, text => Assert.True(text.DrawnSize >= Label.SmallestSize, $"\"{text.Text}\" is {text.DrawnSize} units."));
    }

    /// <summary>
    /// Three heroes side by side call out at once, as a turn begins, and a fourth away from them at the same moment. The
    /// three texts are read apart, whole and at their size; the lone one stands where the offsets put every label.
    /// </summary>
    [Fact]
    public void NeighboursCallingOutAtOnceAreReadApart()
    {
        using var board = new Board();
        string[] said = ["No More Mourning", "Without a Sound", "Thunder Answers Thunder", "Fade"];
        MapUnit[] heroes = [board.Hero(3, 2), board.Hero(4, 2), board.Hero(5, 2), board.Hero(8, 2)];
        board.Start();
        board.Map.mapCamera.SetCameraFocusOn(heroes[1].Position);
        board.Game.Step();

        foreach (var (hero, words) in heroes.Zip(said)) hero.unitInfo.ShowMessage(words);
        board.Game.Wait(0.5f);

        var labels = heroes.Select(hero => (UiNode)hero.unitInfo.Node.Require("floaters").Children.Single()).ToList();
        var texts = labels.Select(label => label.Children[0].Get<Label>()!).ToList();
        Assert.Equal(said, texts.Select(text => text.Text));
        foreach (var text in texts)
        {
            Assert.True(text.DrawnSize >= Label.SmallestSize, $"\"{text.Text}\" is {text.DrawnSize} units.");
            Assert.False(text.Overflows, $"\"{text.Text}\" runs out of its box.");
        }
        foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(Inked(a).Overlaps(Inked(b)), $"\"{a.Text}\" at {Inked(a)} runs into \"{b.Text}\" at {Inked(b)}.");
        }

        Assert.Equal(new Vector2(0, 160), labels[3].AnchoredPosition);
        Assert.Equal(Vector2.Zero, ((UiNode)labels[3].Children[0]).AnchoredPosition);

        // The screen keeps them apart every frame, and that costs no garbage.
        var widgets = heroes.Select(hero => hero.unitInfo).ToList();
        long before = GC.GetAllocatedBytesForCurrentThread();
        MapUnitInfo.KeepMessagesApart(widgets);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Where a label's letters are on screen: as wide as its text, in the middle of its box.</summary>
    private static Box Inked(Label text)
    {
        var box = ((UiNode)text.Node).ScreenBounds;
        var width = Math.Min(text.PreferredWidth, text.Rect.Width) * box.Width / text.Rect.Width;
        return Box.Around(box.Center, new Vector2(width, box.Height));
    }

    /// <summary>A unit that the view leaves at a side of the screen calls out its ability and is struck: both read whole.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TextsOverAUnitAtTheScreensSideComeInToBeRead(int side)
    {
        using var board = new Board();
        var hero = board.Hero(3, 2);
        board.Start();
        var camera = board.Map.mapCamera;
        var screen = board.Game.Host.ScreenSize;
        var edge = camera.defaultCamera.ScreenToWorld(new Vector2(side < 0 ? 0 : screen.X, screen.Y / 2)).X;
        camera.centerPostion += new Vector2(hero.Position.X - edge + side * 0.2f, 0);
        board.Game.Step();

        hero.unitInfo.ShowMessage("Thunder Answers Thunder");
        hero.UnitHurt(12, AttackResult.Crit);
        board.Game.Wait(0.5f);

        var texts = hero.unitInfo.Node.Require("floaters").Children.Select(label => Letters((UiNode)label.Children[0])).ToList();
        Assert.Equal(2, texts.Count);
        Assert.All(texts, text => Assert.True(text.Min >= 0 && text.Max <= screen.X, $"A text from {text.Min} to {text.Max} runs off the screen."));

        // Where the letters of a text stand across the screen, centred in its box.
        static (float Min, float Max) Letters(UiNode text)
        {
            var (box, words) = (text.ScreenBounds, text.Require<Label>());
            var half = MathF.Min(words.PreferredWidth, text.Width) / 2 * box.Width / text.Width;
            return (box.Center.X - half, box.Center.X + half);
        }
    }

    /// <summary>
    /// A unit of ordinary size or a boss says a line in the open field, and another in the top row of the view, just
    /// under the top bar. Each bubble is placed where the widget places every bubble; in the field its frame rises from
    /// there, beside the speaker, and points its tail at the speaker; under the bar it comes down to be read whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpeechBubbleStandsBesideItsSpeakerAndUnderTheTopBar(bool bosses)
    {
        using var board = new Board();
        var (field, high) = bosses
            ? (board.Enemy(3, 0, Giant), board.Enemy(6, 3, Giant))
            : (board.Hero(3, 1), board.Hero(6, 3));
        board.Start();
        var camera = board.Map.mapCamera;
        camera.SetCameraFocusOn(board[4, 2].FootPos);
        board.Game.Step();

        field.unitInfo.TryShowDialog("Who wants a new scar?");
        high.unitInfo.TryShowDialog("Say where.");
        board.Game.Wait(1.5f);

        var (inField, underBar) = (Bubble(field), Bubble(high));
        Assert.All([inField, underBar], bubble => Assert.Equal(new Vector2(48, 60), bubble.Rect.AnchoredPosition));
        var placed = ((UiNode)field.unitInfo.Node).ScreenBounds.Center + new Vector2(48, 60) * UiSpace.Scale;
        var corner = inField.Rect.ScreenBounds.Min;
        Assert.True(Vector2.Distance(placed, corner) < 1, $"The frame's corner at {corner} is not where the bubble is placed, {placed}.");
        AssertPointsAt(field, inField, camera.defaultCamera);

        var bandTop = board.Game.Host.ScreenSize.Y - MapCamera.TopBarHeight * UiSpace.Scale;
        var frame = underBar.Rect.ScreenBounds;
        Assert.True(frame.Max.Y <= bandTop + 1, $"The bubble's top at {frame.Max.Y:0} rises into the top bar at {bandTop:0}.");
        Assert.True(frame.Min.Y >= high.unitInfo.Rect.ScreenBounds.Min.Y, "The bubble stands over the widget.");
    }

    /// <summary>
    /// The view rises step by step until a speaker in the field stands under the top bar. At every step the bubble's frame
    /// is read below the bar, and its tail points at the speaker from the frame's side, never past the figure at whoever
    /// stands above or below.
    /// </summary>
    [Fact]
    public void ASpeechBubblesTailPointsAtTheSpeakerWhereverTheViewLeavesIt()
    {
        using var board = new Board();
        var hero = board.Hero(3, 1);
        board.Start();
        var camera = board.Map.mapCamera;
        var view = camera.defaultCamera;
        var screen = board.Game.Host.ScreenSize;
        var bandTop = screen.Y - MapCamera.TopBarHeight * UiSpace.Scale;
        camera.SetCameraFocusOn(hero.Position);
        board.Game.Step();
        hero.unitInfo.TryShowDialog("Stand behind me and keep your spears low, whatever comes over the hill.");
        board.Game.Wait(0.5f);

        var (standing, lowered) = (0, 0);
        for (var step = 0; step < 80 && view.WorldToScreen(hero.FigureBounds.Max).Y < screen.Y; step++)
        {
            var bubble = Bubble(hero);
            var frame = bubble.Rect.ScreenBounds;
            if (bubble.Rect.Pivot.Y == 0) standing++;
            else lowered++;
            Assert.True(frame.Max.Y <= bandTop + 1, $"The bubble's top at {frame.Max.Y:0} rises into the top bar at {bandTop:0}.");
            AssertPointsAt(hero, bubble, view);
            camera.centerPostion -= new Vector2(0, 0.05f);
            board.Game.Step();
        }
        Assert.True(standing > 0 && lowered > 0, $"The view never brought the bubble down ({standing} standing, {lowered} lowered).");
    }

    /// <summary>
    /// A line of 20 letters and an empty one. Each bubble is sized for its whole text, 60 by 42 larger, before a letter is
    /// typed; it fades in, types its letters at 0.05 s each from 0.2 s, starts to fade 1.5 s after the last and is gone
    /// 0.3 s later: the empty one within 1.8 s.
    /// </summary>
    [Theory]
    [InlineData("Stand fast, my kin!!", 1.2f, 2.5f)]
    [InlineData("", 0.2f, 1.5f)]
    public void ABubbleTypesItsLineAndFadesOnTime(string line, float typed, float fading)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        board.Start();
        var clock = board.Game.PlayedSeconds;
        hero.unitInfo.TryShowDialog(line);
        board.Game.Step();
        void At(float seconds) => board.Game.Wait((float)(seconds - (board.Game.PlayedSeconds - clock)));
        var bubble = Bubble(hero);
        var text = bubble.Node.Require("text_dialog").Require<Label>();
        var group = bubble.Node.Require<UiGroup>();
        Assert.Equal("", text.Text);
        Assert.Equal(text.Rect.Size + new Vector2(60, 42), bubble.Rect.Size);
        text.Text = line;
        Assert.Equal(new Vector2(text.PreferredWidth, text.PreferredHeight), text.Rect.Size);

        At(Math.Max(typed, 0.3f) + 0.04f);
        Assert.Equal(line, text.Text);
        Assert.Equal(1, group.Alpha);
        At(fading + 0.15f);
        Assert.True(group.Alpha is > 0.05f and < 0.95f, $"alpha {group.Alpha} at {board.Game.PlayedSeconds - clock:0.000}");
        At(fading + 0.25f);
        Assert.True(bubble.IsAlive, $"The bubble is gone {board.Game.PlayedSeconds - clock:0.000} s after it opened, before it has faded out.");
        At(fading + 0.34f);
        Assert.False(bubble.IsAlive, $"The bubble is still up {fading + 0.34f} s after it opened.");
    }

    /// <summary>
    /// Heroes along the top row with the view at its highest, one of them under the middle of the screen, are speaking as the
    /// turn passes. While the turn banner shows, every bubble reads whole, clear of the banner's pictures and under the top
    /// bar, placed where the widget places every bubble, and its tail points at its speaker.
    /// </summary>
    [Fact]
    public void ASpeechBubbleReadsWholeBesideTheTurnBanner()
    {
        using var board = new Board();
        board.Game.Host.ScreenSize = new Vector2(1600, 900);
        MapUnit[] heroes = [board.Hero(2, 6), board.Hero(4, 6), board.Hero(7, 6)];
        board.Start();
        var camera = board.Map.mapCamera;
        camera.InitRangeLimit();
        camera.centerPostion = camera.CheckMapBorderLimit(new Vector2(heroes[1].Position.X, float.MaxValue));
        board.Game.Step();
        foreach (var hero in heroes) hero.unitInfo.TryShowDialog("Point me at them.");
        board.Game.Wait(0.3f);
        board.Battle.battleUI.ShowTurnChangeAni(false, null);
        var frames = new List<Box>();
        void Watch(float seconds)
        {
            for (var left = seconds; left > 0 && heroes[1].unitInfo.Node.GetAllInChildren<CharacterDialog>().Count > 0; left -= board.Game.Options.TickSeconds)
            {
                frames.Add(Bubble(heroes[1]).Rect.ScreenBounds);
                board.Game.Step();
            }
        }
        Watch(0.6f);

        // The banner's pictures as they stand unturned: the wheel turns within its square.
        var pieces = new[] { "img_circle", "img_bar" }.Select(name => (UiNode)board.Game.Find(name))
            .Select(piece => Box.Around(piece.ScreenBounds.Center, piece.Size * Vector2.Abs(piece.WorldScale) * UiSpace.Scale))
            .ToList();
        var bandTop = board.Game.Host.ScreenSize.Y - MapCamera.TopBarHeight * UiSpace.Scale;
        var outline = 8 * UiSpace.Scale;
        foreach (var hero in heroes)
        {
            var bubble = Bubble(hero);
            var frame = bubble.Rect.ScreenBounds;
            Assert.Equal(new Vector2(48, 60), bubble.Rect.AnchoredPosition);
            Assert.True(frame.Max.Y <= bandTop + 1, $"The bubble's top at {frame.Max.Y:0} rises into the top bar at {bandTop:0}.");
            foreach (var piece in pieces)
            {
                var hidden = frame.Intersect(piece);
                Assert.True(hidden.IsEmpty || hidden.Height <= outline, $"The banner at {piece} hides {hidden} of the bubble at {frame}.");
            }

            var tail = Bounds(bubble.Node.Require("tail"));
            var figure = Box.Between(camera.defaultCamera.WorldToScreen(hero.FigureBounds.Min), camera.defaultCamera.WorldToScreen(hero.FigureBounds.Max));
            if (tail.Center.X < frame.Min.X) AssertPointsAt(hero, bubble, camera.defaultCamera);
            else Assert.True(tail.Center.Y < frame.Min.Y && tail.Center.X >= figure.Min.X && tail.Center.X <= figure.Max.X,
                $"The tail at {tail.Center} hangs from the frame at {frame} to no point over the figure at {figure}.");
        }

        // It glides out of the banner's way as the banner fades in, and does not hop back once the banner has gone.
        Watch(3);
        var hop = frames.Zip(frames.Skip(1), (before, after) => Math.Abs(after.Min.Y - before.Min.Y)).Max();
        Assert.True(hop <= 40 * UiSpace.Scale, $"The bubble hopped {hop:0} px in a frame.");
    }

    /// <summary>The tail sticks out of the frame's left side, at the height of the speaker's figure and reaching it.</summary>
    private static void AssertPointsAt(MapUnit speaker, CharacterDialog bubble, Camera view)
    {
        var (frame, tail) = (bubble.Rect.ScreenBounds, Bounds(bubble.Node.Require("tail")));
        var (low, high) = (view.WorldToScreen(speaker.FigureBounds.Min), view.WorldToScreen(speaker.FigureBounds.Max));
        Assert.True(tail.Center.X < frame.Min.X && tail.Min.X <= high.X,
            $"The tail from {tail.Min.X:0} to {tail.Max.X:0} does not point from the frame at {frame.Min.X:0} to a figure ending at {high.X:0}.");
        Assert.True(tail.Center.Y >= low.Y && tail.Center.Y <= high.Y,
            $"The tail at {tail.Center.Y:0} points past a figure from {low.Y:0} to {high.Y:0}.");
    }

    private static CharacterDialog Bubble(MapUnit unit) => Assert.Single(unit.unitInfo.Node.GetAllInChildren<CharacterDialog>());

    private static Box Bounds(Node node) => ((UiNode)node).ScreenBounds;

    private static float Opacity(Node node)
    {
        var alpha = 1f;
        for (Node? above = node; above is not null; above = above.Parent) alpha *= above.Get<UiGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
