/*
 * Checks that the play harness turns logged errors, thrown exceptions, missing sounds, stalls and
 * impossible clicks into a PlaytestFault, and that a restart reads the save again. A fault
 * surfaces at a later step, wait or disposal of the session, not at the line that caused it.
 */
namespace Cairnway.Game.Tests.Playtest;

public sealed class HarnessTests
{
    [Fact]
    public void ErrorsExceptionsAndStallsAreFaults()
    {
        using var game = GameSession.Boot();

        // The expected text is only a part of the message logged next, and that is enough for the
        // step to pass.
        game.ExpectError("known");
        Log.Error("a known error");
        game.Step();
        // Due after 0.1, well inside the wait of 1, so the exception comes out of Wait.
        Tween.After(game.Loop.Root, 0.1f, () => throw new InvalidOperationException("broken"));

        Assert.Contains("broken", Assert.Throws<PlaytestFault>(() => game.Wait(1)).Message);
        Assert.Contains("the sun", Assert.Throws<PlaytestFault>(() => game.RunUntil(() => false, "the sun", 1)).Message);
    }

    [Fact]
    public void ASoundThatTheBankLacksIsAFault()
    {
        using var game = GameSession.Boot();

        AudioUtils.PlayOneShot(TravelSounds.Success);
        game.Step();
        AudioUtils.PlayOneShot("event:/Sound/Nowhere");

        Assert.Contains("event:/Sound/Nowhere", Assert.Throws<PlaytestFault>(() => game.Step()).Message);
    }

    [Fact]
    public void AnErrorAfterTheLastStepIsStillAFault()
    {
        // Held without using, because Dispose itself must throw here, and must still remove the
        // user folder.
        var game = GameSession.Boot();
        Log.Error("late");

        Assert.Throws<PlaytestFault>(game.Dispose);
        Assert.False(Directory.Exists(game.UserFolder));
    }

    [Fact]
    public void ARestartKeepsTheSave()
    {
        using var game = GameSession.Boot();
        UserDataManager.Profile.stone = 77;
        UserDataManager.Instance.SaveUserData();
        // Changed in memory only, so 77 can come back only from the save.
        UserDataManager.Profile.stone = 0;

        game.Restart();

        Assert.Equal(77, UserDataManager.Profile.stone);
    }

    [Fact]
    public void TheHandClicksOnlyWhatAPersonCould()
    {
        using var game = GameSession.Boot();
        var screen = Template.Parse("Test", """
            <Screen with="UiLayer"><MainButton name="go" text="Go"/><Veil name="veil" hidden="true"/></Screen>
            """).Instantiate();
        var button = screen.Require("go").Require<Button>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        // The one click that counts: the button is usable and the veil still hidden. The later two
        // meet a disabled button, then a veil over it.
        game.Hand.Click("go");
        button.Interactable = false;
        Assert.Throws<PlaytestFault>(() => game.Hand.Click("go"));
        button.Interactable = true;
        screen.Require("veil").Active = true;
        Assert.Throws<PlaytestFault>(() => game.Hand.Click(button));

        Assert.Equal(1, clicks);
    }
}
