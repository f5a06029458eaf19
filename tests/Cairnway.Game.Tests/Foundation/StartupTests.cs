/*
 * Checks what happens between booting and the first screen: platform sign-in and play time, stored
 * options, a user folder already in use, a restart and test battles. Sessions here are booted
 * inside each test, because the platform, the folder or the entry's values must be in place first.
 * SignIn does this for the platform cases, while the option tests write preferences.json into the
 * user folder and have GameSettings.InitSetting read it. Results are read from the platform, the
 * host, the shown screens and the logged errors.
 */
using Cairnway.Engine.Platform;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Tests.Foundation;

public sealed class StartupTests
{
    /// <summary>
    /// A closed identity check still lets the player in. Used-up time neither starts play nor quits
    /// by itself, and a cancelled sign-in quits even though the waiting answer would have allowed
    /// play.
    /// </summary>
    [Theory]
    [InlineData(true, null, PlayTimeResult.Allowed, true, false)]
    [InlineData(false, null, PlayTimeResult.IdentityCheckClosed, true, false)]
    [InlineData(true, null, PlayTimeResult.TimeUsedUp, false, false)]
    [InlineData(false, LoginException.Cancelled, PlayTimeResult.Allowed, false, true)]
    public void PlayBeginsOnlyWhenThePlatformAllowsIt(bool signedIn, int? error, PlayTimeResult answer, bool plays, bool quits)
    {
        var platform = new LocalPlatform { IsSignedIn = signedIn, LoginError = error };
        // Queued before SignIn, which runs the sign-in and one step before it returns.
        platform.Answers.Enqueue(answer);

        using var game = SignIn(platform);

        Assert.Equal((plays, quits), (platform.IsPlaying, game.Host.HasQuit));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMinorWhoseTimeIsUpCanOnlyQuit(bool answers)
    {
        using var game = SignIn(new LocalPlatform { AgeRange = 12, RemainingSeconds = 4 });
        // With 4 seconds left, nothing shows at 3.5 and the notice is up by 4.5.
        game.Wait(3.5f);
        Assert.Null(game.Shown<UIManager.ConfirmUI>());
        game.Wait(1);

        // A click near the corner, away from the dialog, must not count as an answer. After it,
        // both the button and a removal of the dialog from outside end in quitting, so the notice
        // cannot be got rid of to play on.
        game.Hand.ClickAt(new Vector2(20, 20));
        Assert.False(game.Host.HasQuit);
        if (answers) game.Hand.Click("btn_cancel");
        else UIManager.Current.RemoveAllUICanvas();

        Assert.True(game.Host.HasQuit);
    }

    /// <summary>
    /// With no file given, the options stored by ApplySetting come back. A 2 for useDoubleSpeed
    /// reads as false while the volume beside it is still taken. Text that is cut off, or a list at
    /// the root, gives the defaults of false and 1, even for values that stood before the cut.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0.25f)]
    [InlineData("""{"useDoubleSpeed": 2, "bgmVolume": 0.5}""", false, 0.5f)]
    [InlineData("""{"useDoubleSpeed": 1, "bgmVol""", false, 1f)]
    [InlineData("[1]", false, 1f)]
    public void OptionsAreKeptAndADamagedFileGivesTheDefaults(string? file, bool doubleSpeed, float volume)
    {
        using var game = GameSession.Boot();
        (GameSettings.useDoubleSpeed, GameSettings.bgmVolume) = (true, 0.25f);
        GameSettings.ApplySetting();
        if (file is not null) File.WriteAllText(Path.Combine(game.UserFolder, "preferences.json"), file);

        game.Restart();
        GameSettings.InitSetting();

        // The clock stays at 1 in the case with double speed on too: reading the option does not
        // speed up the game here.
        Assert.Equal((doubleSpeed, volume, 1f), (GameSettings.useDoubleSpeed, GameSettings.bgmVolume, Clock.Scale));
    }

    /// <summary>
    /// Volumes are held between 0 and 1, so -500 gives 0 and 1e30 gives 1, and one that is missing
    /// or no number gives 1. Frame rates come out as 30 or 60: 1 gives 30, 100000 gives 60, and 46,
    /// nearer to 60, gives 60.
    /// </summary>
    [Theory]
    [InlineData("""{"masterVolume": -500, "bgmVolume": 2147483647, "soundVolume": 0.4, "targetFrameRate": 100000}""", 0, 1, 0.4f, 60)]
    [InlineData("""{"masterVolume": 1e30, "bgmVolume": -0.01, "targetFrameRate": 1}""", 1, 0, 1, 30)]
    [InlineData("""{"targetFrameRate": -2147483648, "soundVolume": "loud", "bgmVolume": [0.5]}""", 1, 1, 1, 30)]
    [InlineData("""{"targetFrameRate": 46}""", 1, 1, 1, 60)]
    public void StoredOptionsOutOfTheirRangeAreBroughtBackIntoIt(
        string file, float master, float music, float sound, int frameRate)
    {
        using var game = GameSession.Boot();
        File.WriteAllText(Path.Combine(game.UserFolder, "preferences.json"), file);

        GameSettings.InitSetting();

        Assert.Equal((master, music, sound), (GameSettings.masterVolume, GameSettings.bgmVolume, GameSettings.soundVolume));
        // InitSetting also passes the corrected rate on to the host, so both must agree.
        Assert.Equal((frameRate, frameRate), (GameSettings.targetFrameRate, game.Host.TargetFrameRate));
    }

    /// <summary>
    /// Settings that cannot be stored are told of, and why only where the system said why: here a folder stands where they
    /// are written first. A folder of six hundred names is repeated only in part, in the toast and in the log.
    /// </summary>
    [Fact]
    public void SettingsThatCannotBeStoredAreToldOfWithoutAGuessAndALongFolderOnlyInPart()
    {
        var root = Directory.CreateTempSubdirectory("cairnway-").FullName;
        // Six hundred names of one letter, each with its separator, make over 1200 characters. A
        // toast of at most 250 and a log entry of at most 400 can therefore hold only part of the
        // path.
        var folder = Path.Combine([root, .. Enumerable.Repeat("a", 600)]);
        Directory.CreateDirectory(Path.Combine(folder, GameSettings.PreferencesFile + AtomicFile.DraftSuffix));
        try
        {
            using var game = GameSession.Boot(new() { UserFolder = folder, ExpectedErrors = ["preferences could not be saved"] });

            GameSettings.ApplySetting();
            game.Wait(0.3f);

            var toast = Assert.Single(game.All<Label>(), label => label.Text.Contains("settings could not be saved")).Text;
            Assert.Equal($"Your settings could not be saved in the folder {Quoted.Path(folder)}. They hold until the game closes.", toast);
            Assert.InRange(toast.Length, 1, 250);
            Assert.InRange(Assert.Single(game.Errors).Length, 1, 400);
        }
        finally
        {
            // The session is declared inside the try block, so it has been disposed before the
            // folder is deleted.
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void WhatTheOptionsDoNotKnowIsDroppedWhenTheyAreStored()
    {
        using var game = GameSession.Boot();
        var path = Path.Combine(game.UserFolder, "preferences.json");
        // Two thousand unknown entries stand before bgmVolume, so its 0.5 is read only if the
        // reader gets past all of them, nested list and object included.
        var padding = string.Join(", ", Enumerable.Range(0, 2000).Select(i => $"\"stranger{i}\": {i}"));
        File.WriteAllText(path, $$"""{"list": [1, {"a": 2}], "other": {"b": 3}, {{padding}}, "bgmVolume": 0.5 }""");

        GameSettings.InitSetting();
        GameSettings.ApplySetting();

        var stored = JObject.Parse(File.ReadAllText(path));
        // Seven is the number of entries ApplySetting writes. A new stored option changes it, and
        // this count has to follow.
        Assert.Equal(7, stored.Count);
        Assert.Equal(0.5f, stored.Value<float>("bgmVolume"));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderOnlySaysSoAndLeavesTheFolderAlone()
    {
        var folder = Directory.CreateTempSubdirectory("cairnway-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Save"));
            File.WriteAllText(Path.Combine(folder, "Save", "SaveData.save"), "the other game's save");
            File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"stranger": 1}""");
            // Taken before the boot and compared after the session is disposed, so a write made
            // while closing would show as well.
            var before = Snapshot(folder);

            using (var game = GameSession.Boot(new()
            {
                UserFolder = folder,
                StartsGame = true,
                Configure = entry => entry.FolderInUse = true,
            }))
            {
                game.RunUntil(() => game.Shown<UIManager.ConfirmUI>() is not null);
                Assert.Contains("already running", game.Find("text_content").Require<Label>().Text);
                // The notice leaves one way out: cancel cannot be clicked, and confirm quits the
                // game.
                Assert.False(game.Hand.CanClick("btn_cancel"));
                Assert.Null(game.Shown<GameAgreementUI>());

                game.Hand.Click("btn_confirm");

                Assert.True(game.Host.HasQuit);
                Assert.False(GameSettings.useSaveData);
            }

            Assert.Equal(before, Snapshot(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Pairs each path with its text, so added, removed and changed files all show. The paths
        // are sorted because GetFiles promises no order.
        static string[] Snapshot(string folder) => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Order().Select(file => $"{file}: {File.ReadAllText(file)}")];
    }

    [Fact]
    public void ARestartClosesEveryScreenAndReloadsTheTexts()
    {
        using var game = SignIn(new LocalPlatform());
        // Leaves a dialog open, so the restart has a screen to close.
        UIManager.Current.uiMsgControl.AddTowPopUpData("?", "", "", null, null);

        GameRoot.Current.RestartGame();
        game.Wait(2);

        Assert.Null(game.Shown<UIManager.ConfirmUI>());
        Assert.NotEmpty(Lang.Text(1000));
    }

    /// <summary>
    /// No refusal means the battle starts. Otherwise the title screen opens and the refusal is the
    /// one error logged. A hero value is an id, then optionally a bar and ability ids parted by
    /// commas; "10201|" with nothing after the bar is accepted.
    /// </summary>
    [Theory]
    [InlineData(101, "", 0, 0, null)]
    [InlineData(101, "10201|12010,12020", 0, 0, null)]
    [InlineData(101, "10201|", 0, 0, null)]
    [InlineData(99999, "", 0, 0, "There is no stage 99999 for a test battle.")]
    [InlineData(101, "77777", 0, 0, "There is no hero 77777 for a test battle.")]
    [InlineData(101, "x", 0, 0, "There is no hero x for a test battle.")]
    [InlineData(101, "huge", 0, 0, "There is no hero xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx... for a test battle.")]
    [InlineData(101, "", 77777, 0, "There is no wonder 77777 for a test battle.")]
    [InlineData(101, "", 0, 77777, "There is no monster 77777 for a test battle.")]
    // The list after the first bar is read item by item: a comma too many leaves an empty id, and a second bar is no comma.
    [InlineData(101, "10201|12010,", 0, 0, "The hero value '10201|12010,' for a test battle has an empty ability id.")]
    [InlineData(101, "10201|,,,", 0, 0, "The hero value '10201|,,,' for a test battle has an empty ability id.")]
    [InlineData(101, "|", 0, 0, "The hero value '|' for a test battle has an empty hero id.")]
    [InlineData(101, "10201|12010|12020", 0, 0, "There is no ability 12010|12020 for a test battle.")]
    public void ATestBattleWithAnIdThatIsEmptyOrDoesNotExistStartsTheGameAsUsual(
        int stage, string hero, int wonder, int monster, string? refusal)
    {
        using var game = GameSession.Boot(new()
        {
            Configure = entry =>
            {
                (entry.TestMode, entry.StageID, entry.TestRace) = (true, stage, 1);
                // A name of a hundred thousand letters is repeated only in part.
                if (hero.Length > 0) entry.HeroID = [hero == "huge" ? new string('x', 100_000) : hero];
                // Zero in a case means that the entry keeps its own value, as an empty hero text
                // does above.
                if (wonder != 0) entry.WonderID = [wonder];
                if (monster != 0) entry.MonsterID = [monster];
            },
            ExpectedErrors = refusal is null ? [] : [refusal],
        });
        UserDataManager.Profile.guideComplete = true;

        GameRoot.Current.StartGame();
        game.Step();

        var fights = refusal is null;
        Assert.Equal((fights, !fights), (BattleControl.instance is not null, game.Shown<GameStartUI>() is not null));
        // The whole list is compared, so a second error beside the expected one fails the case
        // too.
        Assert.Equal(refusal is null ? [] : [refusal], game.Errors);
    }

    /// <summary>
    /// Boots with the given platform in place, starts the sign-in and takes one step so that its
    /// outcome takes effect. The caller keeps the platform to read its state afterwards, and must
    /// dispose the session.
    /// </summary>
    private static GameSession SignIn(LocalPlatform platform)
    {
        var game = GameSession.Boot(new() { Configure = entry => entry.Platform = platform });
        UserDataManager.Profile.guideComplete = true;
        GameRoot.Current.InitPlatformSDK();
        game.Step();
        return game;
    }
}
