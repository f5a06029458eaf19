namespace Cairnway.Game.Tests.Foundation;

public sealed class ToastTests : IDisposable
{
    private const long FirstChallenge = 1;

    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AChallengeToastStandsClearOfTheMapsButtonsAndTheirCaptions(int width, int height)
    {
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
        Assert.NotEmpty(above);
        Assert.DoesNotContain(above, bounds => bounds.Overlaps(toast.Inflate(-1)));
    }
}
