/*
 * Checks where corner toasts and challenge toasts come to rest, among themselves and against the
 * map's buttons. Toasts are added through Messages, time runs until they have settled, and their
 * anchored heights or screen bounds are then compared. Each case has its own session, which
 * Dispose ends.
 */
namespace Cairnway.Game.Tests.Foundation;

public sealed class ToastTests : IDisposable
{
    /// <summary>
    /// The id used when the lookup in the challenge sheet returns null.
    /// </summary>
    private const long FirstChallenge = 1;

    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    private static UIManager.UIMsgControl Messages => UIManager.Current.uiMsgControl;

    /// <summary>
    /// The last height is the newest toast's. Notices lie 48 apart from -48 down, and achievements
    /// 150 apart from -100 down, so three of those give -400, -250, -100.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new float[] { -96, -48 })]
    [InlineData(false, 3, new float[] { -144, -96, -48 })]
    [InlineData(true, 2, new float[] { -250, -100 })]
    [InlineData(true, 3, new float[] { -400, -250, -100 })]
    public void TheCornerToastsStackDownwardsFromTheNewest(bool achievement, int count, float[] heights)
    {
        var challenge = ConfigDataStore.GetLimitConfigIDList(Sheet.Challenge, "configID", _ => true)?.FirstOrDefault() ?? FirstChallenge;
        var waiting = achievement ? Messages.waitingAchievementTipList : Messages.waitingRightUpTipList;
        for (var i = 0; i < count; i++)
        {
            if (achievement) Messages.AddAchievementPopUp(challenge);
            else Messages.AddRightUpTipPopUp($"Notice {i}");
        }

        // The newest opens from a sliver and grows to its template's size, which leaves the older ones room to stand apart.
        Assert.Equal(new Vector2(0, achievement ? 100 : 32), waiting[^1].SizeDelta);
        game.Wait(1);
        Assert.Equal(heights, waiting.Select(toast => toast.AnchoredPosition.Y));
        // Zipping the list with itself shifted by one compares each toast with its neighbour.
        Assert.DoesNotContain(waiting.Zip(waiting.Skip(1)), pair => pair.First.ScreenBounds.Overlaps(pair.Second.ScreenBounds));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AChallengeToastStandsClearOfTheMapsButtonsAndTheirCaptions(int width, int height)
    {
        // Set before the campaign opens, so the map is laid out at this size.
        game.Host.ScreenSize = new Vector2(width, height);
        TestCampaign.Start(game);
        var challenge = ConfigDataStore.GetLimitConfigIDList(Sheet.Challenge, "configID", _ => true)?.FirstOrDefault() ?? FirstChallenge;
        UIManager.Current.uiMsgControl.AddAchievementPopUp(challenge);
        game.Wait(1);

        // What stands above the toast on the screen, whose y runs up: the buttons along the top and their captions.
        var toast = game.Find("text_msg").Parent!.AsUi().ScreenBounds;
        var above = game.All<Button>().Select(button => button.Rect.ScreenBounds)
            .Concat(game.All<Label>().Where(label => label.Text.Length > 0).Select(label => label.Rect.ScreenBounds))
            .Where(bounds => bounds.Center.Y > toast.Max.Y).ToList();
        // Without this, an empty list would let the next check pass with nothing compared.
        Assert.NotEmpty(above);
        // The toast is shrunk by one on each side, so edges that merely touch do not count as an
        // overlap.
        Assert.DoesNotContain(above, bounds => bounds.Overlaps(toast.Inflate(-1)));
    }
}
