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
    /// under the top bar. Each bubble is placed where the widget places every bubble; in the field its frame stands over
    /// the speaker's head, and under the bar it comes down to be read whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpeechBubbleStandsOverTheSpeakersHeadAndUnderTheTopBar(bool bosses)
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
        // The figure's box reaches up to the tip of a raised weapon: the frame stands over its upper third, clear of the body.
        var (figure, view) = (field.FigureBounds, camera.defaultCamera);
        var (feet, top, foot) = (view.WorldToScreen(figure.Min).Y, view.WorldToScreen(figure.Max).Y, inField.Rect.ScreenBounds.Min.Y);
        Assert.True(foot >= feet + (top - feet) * 2 / 3, $"The bubble's foot at {foot:0} is on the body of a figure from {feet:0} to {top:0}.");
        var bandTop = board.Game.Host.ScreenSize.Y - MapCamera.TopBarHeight * UiSpace.Scale;
        var frame = underBar.Rect.ScreenBounds;
        Assert.True(frame.Max.Y <= bandTop + 1, $"The bubble's top at {frame.Max.Y:0} rises into the top bar at {bandTop:0}.");
        Assert.True(frame.Min.Y >= high.unitInfo.Rect.ScreenBounds.Min.Y, "The bubble stands over the widget.");

        // Over the head the tail points down at the speaker.
        var downward = Bounds(inField.Node.Require("tail"));
        Assert.True(downward.Center.Y < inField.Rect.ScreenBounds.Min.Y, "The tail of a bubble over a head hangs under it.");

        static CharacterDialog Bubble(MapUnit unit) => Assert.Single(unit.unitInfo.Node.GetAllInChildren<CharacterDialog>());
    }

    /// <summary>
    /// The view rises step by step until a speaker in the field stands under the top bar. At every step the bubble's tail
    /// points at the speaker: hanging down, over the figure; turned aside, level with it, never over its head where the
    /// neighbour of the row above stands.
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
        camera.SetCameraFocusOn(hero.Position);
        board.Game.Step();
        hero.unitInfo.TryShowDialog("Stand behind me and keep your spears low, whatever comes over the hill.");
        board.Game.Wait(0.5f);

        var (down, aside) = (0, 0);
        for (var step = 0; step < 60 && view.WorldToScreen(hero.FigureBounds.Max).Y < screen.Y; step++)
        {
            var bubble = Assert.Single(hero.unitInfo.Node.GetAllInChildren<CharacterDialog>());
            var (frame, tail, figure) = (bubble.Rect.ScreenBounds, Bounds(bubble.Node.Require("tail")), hero.FigureBounds);
            var (low, high) = (view.WorldToScreen(figure.Min), view.WorldToScreen(figure.Max));
            if (tail.Center.X < frame.Min.X)
            {
                aside++;
                Assert.True(tail.Center.Y >= low.Y && tail.Center.Y <= high.Y,
                    $"The tail at {tail.Center.Y:0} points aside past a figure from {low.Y:0} to {high.Y:0}.");
            }
            else
            {
                down++;
                Assert.True(tail.Center.Y < frame.Min.Y && tail.Center.X >= low.X && tail.Center.X <= high.X,
                    $"The tail at {tail.Center} does not hang over a figure from {low} to {high}.");
            }
            camera.centerPostion -= new Vector2(0, 0.05f);
            board.Game.Step();
        }
        Assert.True(down > 0 && aside > 0, $"The view never took the bubble from over the head ({down}) to beside it ({aside}).");
    }

    private static Box Bounds(Node node) => ((UiNode)node).ScreenBounds;

    private static float Opacity(Node node)
    {
        var alpha = 1f;
        for (Node? above = node; above is not null; above = above.Parent) alpha *= above.Get<UiGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
