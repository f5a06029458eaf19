/*
 * Drives the screen stack, the shield, the message popups and small UI parts in a session booted
 * without starting the game. xUnit builds a new instance of the class for each case, so each gets
 * its own session, and Dispose ends it. Tests open the nested Dialog through Open or ask Messages
 * for a popup, act on it directly or through game.Hand, let time pass with Wait or Settle, and
 * then read the state of UIManager.Current. Callbacks write into heard, so one comparison covers
 * which of them ran, how often and in what order.
 */
namespace Cairnway.Game.Tests.Foundation;

public sealed class ScreenTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot(new SessionOptions { StartsGame = false });
    private readonly List<string> heard = [];

    private static UIManager Ui => UIManager.Current;

    private static UIManager.UIMsgControl Messages => Ui.uiMsgControl;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OrdersAndTheMaskFollowTheStackAndTheMaskLeavesWithTheLastScreen()
    {
        // Each screen lies 100 above the one below it, the mask one under the top screen and the
        // shield 100 over it: three screens give 100, 200 and 300, with the mask at 299 and the
        // shield at 400.
        var (first, second, third) = (Open(), Open(), Open());
        Assert.Equal((100, 200, 300, 299, 400),
            (first.canvas.Order, second.canvas.Order, third.canvas.Order, Ui.maskCanvas.Order, Ui.shieldCanvas.Order));

        // Closing the middle screen renumbers the third from 300 to 200, and mask and shield
        // follow it. The first is still covered, so it gets no review until the third closes as
        // well.
        second.RemoveSelf();
        Assert.Equal((200, 199, 300, 0), (third.canvas.Order, Ui.maskCanvas.Order, Ui.shieldCanvas.Order, first.Reviews));
        third.RemoveSelf();
        Assert.Equal(1, first.Reviews);
        first.RemoveSelf();
        Assert.False(Ui.maskCanvas.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingAHidingScreenShowsAllBelowUnlessTheNextHidesToo(bool middleHides)
    {
        // With middleHides true, closing the top brings back the middle, while the bottom stays
        // hidden under it. With false, both come back.
        var (bottom, middle) = (Open(), Open());
        if (middleHides) middle.HideUIBelow(false);
        var top = Open();
        top.HideUIBelow(false);
        Assert.False(middle.Node.Active);
        top.RemoveSelf();
        Assert.Equal((!middleHides, true), (bottom.Node.Active, middle.Node.Active));
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndOpensNothing()
    {
        game.ExpectError("Nowhere");
        Assert.Null(Ui.AddCanvas<Dialog>("Nowhere", true, 0.5f));
        // Errors is a collection, so this compares a whole entry, down to the space before the
        // colon.
        Assert.Contains("Invalid UI Prefab Name :Nowhere", game.Errors);
        Assert.Empty(Ui.canvasStack);
    }

    [Fact]
    public void ClosingTakesAlongWhatTheScreenOwnsButNothingThatNowServesAnother()
    {
        var screen = Open();
        var widget = Ui.MakeComponent<UIComponent>("TopTipInfo", screen.Node, 5);
        var (kept, returned) =
            (ResourceManager.Current.Spawn("TopRightMsgTip", screen.Node),
                ResourceManager.Current.Spawn("TopRightMsgTip", screen.Node));
        screen.AddObj2NeedRecycledGo(kept);
        screen.AddObj2NeedRecycledGo(returned);
        screen.AddExtraCloseEvent(() => heard.Add($"widget alive: {widget.IsAlive}"));
        // Handed back early and spawned again, this node now belongs to topCanvas although the
        // screen still lists it. Closing the screen must therefore recycle kept and pass over
        // returned.
        ResourceManager.Current.RecyclePrefab(returned, 5);
        Assert.Same(returned, ResourceManager.Current.Spawn("TopRightMsgTip", Ui.topCanvas.Node));

        screen.RemoveSelf();
        var next = Open();
        // A second close of the same screen comes after its node has gone to the next one. It must
        // do nothing: the close event is heard once, and the next screen stays active. That event
        // also finds the widget already gone.
        screen.RemoveSelf();

        Assert.Equal(["widget alive: False"], heard);
        Assert.Equal((false, true), (kept.IsActiveInTree, returned.IsActiveInTree));
        Assert.Same(screen.Node, next.Node);
        Assert.True(next.Node.IsActiveInTree);
    }

    [Fact]
    public void ABoundButtonSoundsBlocksTheMapAndIgnoresAHastySecondClick()
    {
        var dialog = Open();
        dialog.Confirm.Clicked.Add(() => heard.Add("click"));
        // The point is worked out once, so the three clicks land on the same spot. The second
        // follows at once and is dropped, the third comes 0.2 seconds later and counts, which
        // makes two. No click on the button reaches clickMask.
        var point = game.Hand.Reach(dialog.Confirm.Node);
        dialog.clickMask = () => heard.Add("mask");
        game.Hand.ClickAt(point);
        game.Hand.ClickAt(point);
        game.Wait(0.2f);
        game.Hand.ClickAt(point);
        Assert.Equal(["click", "click"], heard);
        Assert.True(Ui.blockOperation);
        Assert.Null(dialog.text_missing);
    }

    [Fact]
    public void TheShieldCountsStopsThePointerAndForgetsHoldersFromBeforeAReset()
    {
        var dialog = Open();
        // While this shield is up, no point of the button can be hit. The holder is released only
        // after the reset and a new ShowShield, and that must not take away the new count of 1.
        var stale = Ui.Shield();
        Assert.Null(Hand.PointOn(dialog.Confirm.Node));
        Ui.RemoveAllUICanvas();
        Ui.ShowShield();
        stale.Dispose();
        Assert.Equal(1, Ui.shieldCount);
        Ui.HideShield();
        // One hide more than there were shows: the count stops at 0 instead of falling to -1,
        // which would swallow the next show.
        Ui.HideShield();
        Assert.Equal((0, false), (Ui.shieldCount, Ui.shieldCanvas.Node.Active));
    }

    [Fact]
    public void EachChangeOfANestedFadeHappensInTheBlack()
    {
        // Records how black the screen is and how many shields are up. The nested change sees full
        // black and a count of 1, just as the outer one does, so it neither begins from a clear
        // screen nor leaves a second shield standing.
        void Note() => heard.Add($"{Ui.img_Black.Color.A:0.00} {Ui.shieldCount}");
        Ui.SoftChangeCanvas(() =>
        {
            Note();
            Ui.SoftChangeCanvas(Note);
        });
        game.Settle();
        Note();
        Assert.Equal(["1.00 1", "1.00 1", "0.00 0"], heard);
    }

    [Theory]
    [InlineData("btn_confirm", true, "yes", 0)]
    [InlineData("btn_cancel", true, "no", 0)]
    [InlineData("mask", true, "", 0)]
    [InlineData("mask", false, "", 1)]
    public void AReusedDialogRunsOnlyItsOwnAnswer(string clicked, bool dismissible, string answer, int stillOpen)
    {
        // The first dialog is closed without an answer. Had its handlers stayed on, a click on
        // confirm in the second would give "old" beside "yes".
        Messages.AddTowPopUpData("First?", "", "", () => heard.Add("old"), () => heard.Add("old"));
        Ui.RemoveAllUICanvas();
        Messages.AddTowPopUpData("Second?", "", "", () => heard.Add("yes"), () => heard.Add("no"), dismissible);
        game.Hand.Click(clicked);
        Assert.Equal((answer, stillOpen), (string.Concat(heard), Ui.canvasStack.Count));
    }

    [Fact]
    public void OnePromptIsOpenAtATimeHoweverTheLastWasClosed()
    {
        Messages.AddTestPopUp("First", null);
        Messages.AddTestPopUp("Ignored", null);
        Assert.Single(Ui.canvasStack);
        // This closes the prompt from outside, not by its own button, and a new one must still be
        // able to open. Confirming hands over the typed text and leaves the prompt on the stack.
        Ui.RemoveAllUICanvas();
        Messages.AddTestPopUp("Second", heard.Add);
        game.Hand.Type("42");
        game.Hand.Click("btn_confirm");
        Assert.Equal(["42"], heard);
        Assert.Single(Ui.canvasStack);
    }

    [Fact]
    public void ToastsStackUpLeaveAndComeBackWhole()
    {
        for (var i = 0; i < 3; i++) Messages.AddBubblingPopUp("Not enough shells");
        game.Wait(0.4f);
        // The list runs from oldest to newest. The newest rests at 160 and each older one 60
        // higher, hence 280, 220, 160.
        Assert.Equal([280, 220, 160], Messages.waitingMsgList.Select(toast => toast.AnchoredPosition.Y));
        game.Wait(1.3f);
        Assert.Empty(game.FindAll("TopTipInfo"));

        Messages.AddBubblingPopUp("Again");
        game.Wait(0.4f);
        var reused = Assert.Single(Messages.waitingMsgList);
        // A toast that has already left once must return at full size, at its resting height and
        // fully opaque.
        Assert.Equal((Vector2.One, 160, 1), (reused.Scale, reused.AnchoredPosition.Y, reused.Require<UiGroup>().Alpha));
    }

    [Fact]
    public void DigitsAreLanguageIdsAndAPressAndADragAreFollowed()
    {
        var screen = Template.Parse("Test", """
            <Screen>
              <Text name="id" text="900148"/><Text name="plain" text="-900148"/>
              <Group name="token" with="UIPressComponent UIDragComponent"/>
            </Screen>
            """).Instantiate();
        // Text made only of digits is looked up as a language id; the minus sign is enough to
        // leave the other as written.
        Assert.Equal((Lang.Text(900148), "-900148"), (screen.Widget<Label>("id").Text, screen.Widget<Label>("plain").Text));

        var (token, held) = (screen.Require("token").AsUi(), 0f);
        token.Require<UIDragComponent>().Init(screen.AsUi());
        token.Require<UIPressComponent>().onEndPressEvent = (_, seconds) => held = seconds;
        game.Hand.PressAt(token.ScreenCenter);
        game.Wait(1);
        game.Hand.Hover(token.ScreenCenter + new Vector2(200, 50));
        game.Hand.Release();
        Assert.Equal(new Vector2(200, 50), token.AnchoredPosition);
        // The hold covers the one second of waiting plus whatever the hover and release take,
        // hence a range and not an exact value.
        Assert.InRange(held, 1, 1.1f);
    }

    private static Dialog Open()
    {
        var dialog = Ui.OpenCanvas<Dialog>("ConfirmUI", true, 0.5f);
        dialog.Init();
        return dialog;
    }

    private sealed class Dialog : UICanvas
    {
        /// <summary>
        /// Stays null after binding, which shows that a field without a match is passed over and
        /// does not make the opening fail.
        /// </summary>
        public Label text_missing = null!;

        private Button btn_confirm = null!;

        public Button Confirm => btn_confirm;

        public int Reviews { get; private set; }

        public override void OnReview()
        {
            base.OnReview();
            Reviews++;
        }

        /// <summary>
        /// Binding fills private fields too: btn_confirm is assigned nowhere else, so Confirm can
        /// be used only after this has run.
        /// </summary>
        protected override void OnInit() => UIElementSetter.SetUIElement(this, true, true);
    }
}
