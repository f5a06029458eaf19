/*
 * Checks that a profile survives being written, sealed and loaded, and that a damaged or unusable
 * save gives way to the backup while the bad file is kept. A typical test changes the profile,
 * saves it or puts a spoiled file in its place, restarts the session, and then compares the loaded
 * profile, the files on disk and the errors raised. Errors that a test provokes are announced with
 * ExpectError before the step that causes them. For the edited saves, PutInPlace alters the
 * profile's JSON and seals it again, so that the contents are refused and not the checksum.
 */
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Cairnway.Engine.Storage;

namespace Cairnway.Game.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Part of the error raised when the save is refused; it says that the current save is damaged.
    /// The same error ends with the particular reason, which the table of unusable saves compares.
    /// </summary>
    private const string Damaged = "当前存档已损坏";

    private readonly GameSession game = GameSession.Boot();

    /// <summary>
    /// Read anew at each use, because a restart loads another profile. A copy kept from before the
    /// restart would make the comparisons pass without any loading.
    /// </summary>
    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProfileWithARunLoadsBackEqual()
    {
        var run = SampleProfile.Fill().campaign;
        Assert.NotNull(run);
        // The same hero now stands in the party and in a place, and the next line shares the whole
        // party with a record. Loading must restore these as shared objects, not as equal copies,
        // or a change to one would miss the other.
        run.currNodes[0].heroes = [run.heroes[3]];
        Profile.campaignRecords.Last().heroes = run.heroes;
        // Taken before the save and the restart, so that the loaded profile is measured against
        // the state that was meant to be saved.
        var written = ProfileFormat.Write(Profile);
        UserDataManager.Instance.SaveUserData();

        game.Restart();

        var loaded = UserDataManager.Run;
        Assert.Equal(written, ProfileFormat.Write(Profile));
        Assert.Same(loaded.heroes[3], loaded.currNodes[0].heroes?[0]);
        Assert.Same(loaded.heroes, Profile.campaignRecords.Last().heroes);
        // An empty list and a missing one are different states, and each must come back as it was.
        Assert.Equal((0, null), (loaded.currNodes[0].WonderIDs?.Count, loaded.currNodes[1].WonderIDs));
        // 2104 comes before 2101, so this also shows that the keys keep their saved order and are
        // not sorted.
        Assert.Equal([2104L, 2101], loaded.currBeast.Keys);
        Assert.Equal(Enumerable.Range(0, 30), Profile.campaignRecords.Select(record => (int)record.dateTime));
        Assert.Equal(CampaignConfig.Get(1).mapList, loaded.config?.mapList);
        // Exactly one 0 is expected. A loader that appended the saved entries to a list already
        // holding 0 would give two.
        Assert.Equal([0L], Profile.unlockedLead);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("flipped")]
    [InlineData("empty")]
    [InlineData("another kind")]
    [InlineData("not a profile")]
    [InlineData("half a profile")]
    public void ADamagedSaveFallsBackToTheBackupAndIsKept(string damage)
    {
        Profile.wood = 7;
        // The backup holds 7 and the save is built from 8, so the wood alone tells which of the
        // two was loaded.
        UserDataManager.Instance.SaveBackupData();
        Profile.wood = 8;
        var good = ProfileFormat.Write(Profile);
        // The first three spoil the sealed bytes. In the flipped case the JSON still parses, with
        // 9 in place of 8, so only the checksum can tell. The other three carry a valid seal, but
        // around the wrong kind, an array instead of an object, or an object that lacks the rest
        // of a profile.
        byte[] bad = damage switch
        {
            "cut short" => good[..^20],
            "flipped" => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("\"wood\":8", "\"wood\":9")),
            "empty" => [],
            "another kind" => Checksum.Seal("picture", "{}"u8),
            "not a profile" => Checksum.Seal(ProfileFormat.Kind, "[1, 2]"u8),
            _ => Checksum.Seal(ProfileFormat.Kind, """{"wood": 8}"""u8),
        };
        File.WriteAllBytes(SaveUtils.GetSavaPath(), bad);
        game.ExpectError(Damaged);

        game.Restart();
        // Saving again after the fallback must write a new save and leave the damaged copy
        // untouched, which the byte comparison below confirms.
        UserDataManager.Instance.SaveUserData();

        Assert.Equal(7, Profile.wood);
        Assert.Single(game.Errors);
        Assert.Equal(bad, File.ReadAllBytes(SaveUtils.GetSavaPath() + ".unreadable-1"));
    }

    /// <summary>
    /// Whatever stands in the save's place, and whatever an edited save holds that a run cannot use, the backup stands in,
    /// the player is told once where the damaged save went, and the next saves work.
    /// </summary>
    [Theory]
    [InlineData("a folder", "A folder stands in its place.")]
    [InlineData("a pipe", "It is a pipe, not a file.")]
    [InlineData("a link that loops", "It is a link that leads nowhere, not a file.")]
    [InlineData("a link to nothing", "It is a link that leads nowhere, not a file.")]
    [InlineData("a link to a device", "It is a device, not a file.")]
    [InlineData("map 50", "Map 50 is beyond the campaign's 1.")]
    [InlineData("hero 999999", "There is no hero 999999.")]
    [InlineData("a hero that is null", "The profile lacks an item of TravelData.heroes.")]
    [InlineData("a hero that refers to nothing", "The profile lacks an item of TravelData.heroes.")]
    [InlineData("no heroes", "The run has no heroes.")]
    [InlineData("the largest health", "Hero 10101 has 2147483647 health.")]
    [InlineData("the largest attack", "Hero 10101 has a stat beyond reason.")]
    [InlineData("no event known", "There is no map event 999999.")]
    [InlineData("a path twice", "Two paths have the index 0.")]
    [InlineData("no places", "The map has no places.")]
    [InlineData("a place of no kind", "The place at (3, 0) is of kind 10 and in state 0.")]
    [InlineData("a place in no state", "The place at (3, 0) is of kind 1 and in state 7.")]
    [InlineData("a place off the map", "The place at (9, 0) is off the map or twice on it.")]
    [InlineData("the boss cut off", "The boss cannot be reached from the start.")]
    [InlineData("leader 999", "There is no leader 999.")]
    [InlineData("start hero 999999", "There is no hero 999999.")]
    [InlineData("blood ability 999999", "There is no ability 999999.")]
    [InlineData("a hero's blood 999999", "There is no ability 999999.")]
    [InlineData("a later build's chapter on record", "There is no campaign 99.")]
    [InlineData("a later build's wonder unlocked", "There is no item 99999.")]
    [InlineData("every hero's level limit 2,000,000,000", "Hero 10101's level limit of 2000000000 is beyond 0 to 7.")]
    [InlineData("every hero's level limit 1,000,000", "Hero 10101's level limit of 1000000 is beyond 0 to 7.")]
    [InlineData("three heroes of a billion room", "Hero 10101's room in the party of 1000000000 is beyond 0 to 1.")]
    [InlineData("chapter 99999", "There is no chapter 99999.")]
    [InlineData("a chapter's reward of abc", "The chapter's reward \"abc\" is not a list of numbers.")]
    [InlineData("a chapter's end dialogue 99999", "There is no dialogue 99999.")]
    [InlineData("a chapter's start item 99999", "There is no item 99999.")]
    [InlineData("places at NaN and Infinity", "A place or path lies at (NaN, Infinity), where no screen can show it.")]
    [InlineData("a path to Infinity", "A place or path lies at (-Infinity, 0), where no screen can show it.")]
    [InlineData("choices 99999, -1 and 2147483647", "There is no choice 99999.")]
    [InlineData("a battle's buff 99999", "There is no buff 99999.")]
    [InlineData("a place used -1 times", "A place's uses of -1 is beyond 0 to 1000000.")]
    [InlineData("a hero of category 6", "Hero 10201's category of 6 is beyond 1 to 5.")]
    [InlineData("an offer of ability 999999", "There is no ability 999999.")]
    [InlineData("a hero grown in stat 99", "Hero 10201 has grown in a stat that is none.")]
    [InlineData("no bonuses for category 3", "The run's bonuses for category 3 are not whole.")]
    [InlineData("difficulty 7", "The run's difficulty of 7 is beyond -1 to 2.")]
    [InlineData("level 99", "The run's level of 99 is beyond 0 to 15.")]
    [InlineData("a beast's price of -1", "A beast's price of -1 is beyond 0 to 1000000.")]
    [InlineData("an item of kind 9", "Item 10101 is of kind 9.")]
    [InlineData("a boss 999999 beaten", "There is no boss 999999.")]
    [InlineData("a record dated before the year 1", "A record ends at -1, which is no date.")]
    [InlineData("a record of NaN seconds", "A run lasted NaN seconds.")]
    [InlineData("a record's item 99999", "There is no item 99999.")]
    [InlineData("an Endless record of clan 9", "The clan 9 is none of the three.")]
    [InlineData("a building's level 99", "The HUNTERLODGE has 99 of its 9 levels.")]
    [InlineData("an Endless way 5", "Endless has no way 5.")]
    [InlineData("wood -5", "The camp's wood, -5, is below zero.")]
    [InlineData("stone -2147483648", "The camp's stone, -2147483648, is below zero.")]
    [InlineData("obsidian spent -1", "The count of obsidian spent, -1, is below zero.")]
    [InlineData("shells -100", "The run's count of shells, -100, is below zero.")]
    [InlineData("crystals -2147483648", "The run's count of crystals, -2147483648, is below zero.")]
    [InlineData("obsidian -1", "The run's obsidian, -1, is below zero.")]
    public void AnUnusableSaveIsKeptAsideAndTheBackupStandsIn(string damage, string reason)
    {
        // The whole pattern is matched before the platform is asked, so all four of these cases
        // return early on Windows, where they count as passed without checking anything. The
        // folder case runs everywhere.
        if (damage is "a pipe" or "a link that loops" or "a link to nothing" or "a link to a device" && OperatingSystem.IsWindows()) return;
        (Profile.wood, Profile.stone, Profile.guideComplete) = (777, 555, true);
        // The backup must be made before the sample run is filled in: it then holds 777 wood, 555
        // stone and no campaign, which is how it is recognised after the restart.
        UserDataManager.Instance.SaveBackupData();
        SampleProfile.Fill();
        // Sound until it is damaged, so that the damage alone is what the start refuses.
        Assert.Null(ProfileCheck.Fault(Profile));
        var save = SaveUtils.GetSavaPath();
        PutInPlace(save, damage);
        game.ExpectError(Damaged);

        // The session has to start the game itself here, since the test waits for the window that
        // tells the player about the damage.
        game.Restart(new() { StartsGame = true });
        game.RunUntil(() => game.Shown<UIManager.ConfirmUI>() is not null);

        // Refused for its own damage, and for nothing else.
        Assert.EndsWith(reason, Assert.Single(game.Errors));
        Assert.Equal((777, 555, null), (Profile.wood, Profile.stone, Profile.campaign));
        var aside = save + ".unreadable-1";
        // Path.Exists also answers true for folders, pipes and links whose target is missing, all
        // of which can have been set aside. File.Exists would not.
        Assert.True(Path.Exists(aside));
        Assert.Contains(game.All<Label>(), label => label.Text.Contains(Path.GetFileName(aside)));
        // The test has not saved since the restart, so the start itself must have put the backup's
        // profile where the damaged save stood.
        Assert.Equal(777, ProfileFormat.Read(File.ReadAllBytes(save)).wood);
        // A draft left behind would show that the save was not finished.
        Assert.False(Path.Exists(save + AtomicFile.DraftSuffix));

        game.Hand.Click("btn_confirm");
        game.Wait(0.5f);
        Assert.NotNull(game.Shown<GameStartUI>());
        Assert.Null(game.Shown<UIManager.ConfirmUI>());
        // The second start finds the repaired save, so no window appears and the list of errors
        // still holds just the one from the first start.
        game.Restart(new() { StartsGame = true });
        game.Wait(0.5f);
        Assert.Null(game.Shown<UIManager.ConfirmUI>());
        Assert.Single(game.Errors);
    }

    [Fact]
    public void WithBothFilesDamagedANewProfileBeginsAndBothAreKept()
    {
        Profile.wood = 7;
        UserDataManager.Instance.SaveBackupData();
        // Both files are first written properly, then overwritten with plain text that carries no
        // seal.
        UserDataManager.Instance.SaveUserData();
        var (save, backup) = (SaveUtils.GetSavaPath(), SaveUtils.GetBackUpPath());
        File.WriteAllText(save, "damaged");
        File.WriteAllText(backup, "damaged too");
        game.ExpectError(Damaged);
        // Two errors are due here, one for the save and one for the backup that should have stood
        // in for it.
        game.ExpectError("backup is unreadable");

        game.Restart(new() { StartsGame = true });
        game.RunUntil(() => game.Shown<UIManager.ConfirmUI>() is not null);

        // With neither file readable the profile starts from nothing, so the 7 wood is gone and
        // the agreement is shown as on a first start.
        Assert.Equal(0, Profile.wood);
        Assert.NotNull(game.Shown<GameAgreementUI>());
        var text = game.Find("text_content").Require<Label>().Text;
        Assert.Equal("damaged", File.ReadAllText(save + ".unreadable-1"));
        Assert.Equal("damaged too", File.ReadAllText(backup + ".unreadable-1"));
        // The player is told the names that the copies have in the save folder, not the machine's path to it.
        Assert.Contains("in the save folder, as SaveData.save.unreadable-1 and Backup.save.unreadable-1.", text);
        Assert.DoesNotContain(Path.GetDirectoryName(save) ?? "", text);
    }

    /// <summary>A profile begun beside a backup that it does not come from never writes over that backup.</summary>
    [Fact]
    public void AFirstStartBesideAnOldBackupKeepsIt()
    {
        Profile.wood = 777;
        UserDataManager.Instance.SaveBackupData();
        // There is a backup but no save, which counts as a first start: the new profile has 0 wood
        // and does not take the 777 from the backup.
        game.Restart();
        Assert.Equal(0, Profile.wood);

        Profile.campaign = new TravelData(null, 0);
        // The first finished run finds a backup that belongs to another profile and moves it to
        // the name ending in earlier-1. The second finds this profile's own backup and replaces
        // it, so no earlier-2 may appear.
        UserDataManager.Instance.FinashCampaignData();
        Profile.campaign = new TravelData(null, 0);
        UserDataManager.Instance.FinashCampaignData();

        var backup = SaveUtils.GetBackUpPath();
        Assert.Equal(777, ProfileFormat.Read(File.ReadAllBytes(backup + ".earlier-1")).wood);
        Assert.Equal(0, ProfileFormat.Read(File.ReadAllBytes(backup)).wood);
        Assert.False(File.Exists(backup + ".earlier-2"));
    }

    /// <summary>The backup stands in for a damaged save, so a profile that a start would refuse never becomes it.</summary>
    [Fact]
    public void AnUnusableProfileNeverBecomesTheBackup()
    {
        Profile.wood = 7;
        UserDataManager.Instance.SaveBackupData();
        (Profile.campaign, Profile.wood) = (new TravelData(null, 0), 8);
        // No item 99999 exists, so a start would refuse this profile. The wood of 8 against the
        // backup's 7 shows whether it was written all the same.
        Profile.unlockWonders.Add(99999);
        game.ExpectError("backup was kept");

        UserDataManager.Instance.FinashCampaignData();

        Assert.Equal(7, ProfileFormat.Read(File.ReadAllBytes(SaveUtils.GetBackUpPath())).wood);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void MoneyAndStatsStopAtTheEndsOfTheirRange()
    {
        var run = Profile.campaign = new TravelData(CampaignConfig.Get(1), 0);
        // Attack starts one below its upper limit and health at 3, so that both adjustments below
        // overshoot: attack can take only 1 of the 10, and health only 2 of the 5 before it stops
        // at 1.
        var hero = new HeroData(UserDataManager.Tuning.JYStartHeroes[0]) { attack = SavedRange.Limit - 1, maxHp = 3 };
        (run.shell, run.crystal, run.collection.woodNum) = (int.MaxValue, 3, int.MaxValue - 2);

        // Money stops at 0 and int.MaxValue instead of wrapping round: int.MaxValue + 28 stays at
        // the top, 3 - 5 gives 0, and int.MaxValue - 2 + 5 gives int.MaxValue.
        UserDataManager.Instance.ChangeMoney(MoneyType.Shell, 28, refresh: false);
        UserDataManager.Instance.ChangeMoney(MoneyType.Crystal, -5, refresh: false);
        UserDataManager.Instance.ChangeMoney(MoneyType.Wood, 5, refresh: false);
        hero.PropertyAdjust(AttributeType.ATTACK, 10, needReset: true);
        hero.PropertyAdjust(AttributeType.HEALTH, -5, needReset: true);

        Assert.Equal((int.MaxValue, 0, int.MaxValue), (run.shell, run.crystal, run.collection.woodNum));
        Assert.Equal((SavedRange.Limit, 1), (hero.attack, hero.maxHp));
        // What the level-ups added is what they could add, so taking them back restores the hero as they were.
        Assert.Equal([1, -2], hero.lvupAdjust?.Values);
        // The reset takes back the recorded 1 and -2. Had the requested 10 and -5 been recorded,
        // attack would end 9 too low and health 3 too high.
        hero.ResetAbility();
        Assert.Equal((SavedRange.Limit - 1, 3), (hero.attack, hero.maxHp));
    }

    [Fact]
    public void WarmingTheFormatsUpChangesNoSaveAndNoRecord()
    {
        SampleProfile.Fill();
        var written = ProfileFormat.Write(Profile);
        // A config row is captured as well, because the second warm-up works on the format of
        // rows, not of profiles.
        var hero = JsonConvert.SerializeObject(HeroConfig.Get(Profile.campaign!.heroes[0].configID));

        ProfileFormat.Prepare();
        RowFormat.Prepare();

        Assert.Equal(written, ProfileFormat.Write(Profile));
        // Reading and writing again must give the same bytes, so the prepared format is tested in
        // both directions.
        Assert.Equal(written, ProfileFormat.Write(ProfileFormat.Read(written)));
        Assert.Equal(hero, JsonConvert.SerializeObject(HeroConfig.Get(Profile.campaign.heroes[0].configID)));
    }

    [Fact]
    public void AFileCannotChooseTheTypeThatIsCreated()
    {
        var json = Encoding.UTF8.GetString(Checksum.Unseal(ProfileFormat.Kind, ProfileFormat.Write(Profile)));
        // Position 1 is just after the opening brace, which makes $type the first property, where
        // Json.NET looks for it. The text is sealed again below, so the checksum accepts it and
        // the reader really meets the type name.
        var hostile = json.Insert(1, "\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",");

        // IsType demands exactly UserData: neither the named type nor a derived one would pass.
        Assert.IsType<UserData>(ProfileFormat.Read(Checksum.Seal(ProfileFormat.Kind, Encoding.UTF8.GetBytes(hostile))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteIsReportedAndLeavesTheOldSave(bool hasSave)
    {
        Profile.wood = 1;
        if (hasSave) UserDataManager.Instance.SaveUserData();
        // The save is written to a draft path first, and a folder with that name makes the write
        // fail before the old save is touched.
        Directory.CreateDirectory(SaveUtils.GetSavaPath() + AtomicFile.DraftSuffix);
        game.ExpectError("could not be saved");

        Profile.wood = 2;
        UserDataManager.Instance.SaveUserData();
        // The message appears on screen a little after the failed save, so the session must run on
        // before its labels are searched.
        game.Wait(0.3f);

        // A folder where the save is written first says nothing of the disk, and the toast guesses at no cause.
        var message = Assert.Single(game.All<Label>(), label => label.Text.Contains("could not be saved")).Text;
        Assert.Equal(hasSave ? "The game could not be saved. Your last save is unharmed." : "The game could not be saved.", message);
        // The restart shows what is really on disk: wood 1 from the earlier save, or a new profile
        // with 0 if nothing had ever been saved. The 2 must be lost in both cases.
        game.Restart();
        Assert.Equal(hasSave ? 1 : 0, Profile.wood);
    }

    /// <summary>
    /// The first row switches saving off and the second switches test mode on while saving stays
    /// on, so either setting alone must keep the disk untouched.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATestSessionLeavesThePlayersFilesAlone(bool useSave, bool testMode)
    {
        game.Restart(new() { Configure = entry => (entry.UseSaveData, entry.TestMode) = (useSave, testMode) });
        // Without a campaign, finishing would write no backup in an ordinary session either, and
        // the check below would prove nothing.
        Profile.campaign = new TravelData(null, 0);

        UserDataManager.Instance.FinashCampaignData();

        Assert.False(File.Exists(SaveUtils.GetSavaPath()) || File.Exists(SaveUtils.GetBackUpPath()));
    }

    [Fact]
    public void OnlyTheEndOfARunWritesTheBackupWhichAFirstStartIgnores()
    {
        // There is no campaign yet, so there is no run to end and no backup may appear.
        UserDataManager.Instance.FinashCampaignData();
        Assert.False(File.Exists(SaveUtils.GetBackUpPath()));

        (Profile.campaign, Profile.wood) = (new TravelData(null, 0), 5);
        UserDataManager.Instance.FinashCampaignData();
        // The run is cleared before the backup is written, so a restored profile never resumes a
        // run that is already over.
        Assert.Null(ProfileFormat.Read(File.ReadAllBytes(SaveUtils.GetBackUpPath())).campaign);

        File.Delete(SaveUtils.GetSavaPath());
        // A missing save is not a damaged one: loading returns null although a readable backup
        // lies beside it.
        Assert.Null(SaveUtils.LoadGame());
    }

    /// <summary>Puts in the save's place a folder, a pipe, a link, or the profile with its run edited and sealed again.</summary>
    private static void PutInPlace(string save, string damage)
    {
        // These cases replace the file itself and return, since there is no JSON to edit. The
        // names must match those in the test's table letter by letter; an unknown one falls
        // through both switches and writes a sound profile.
        switch (damage)
        {
            case "a folder":
                // The inner folder keeps the outer one from being empty, so it cannot be cleared
                // away by a plain, non-recursive delete.
                Directory.CreateDirectory(Path.Combine(save, "inside"));
                return;
            case "a pipe":
                // Opening a pipe for reading waits until something writes to it, so a start that
                // simply opened the save would hang.
                Process.Start("mkfifo", [save]).WaitForExit();
                return;
            case "a link that loops":
                File.Delete(save);
                File.CreateSymbolicLink(save, save + ".loop");
                File.CreateSymbolicLink(save + ".loop", save);
                return;
            case "a link to nothing":
                File.Delete(save);
                File.CreateSymbolicLink(save, save + ".gone");
                return;
            case "a link to a device":
                File.Delete(save);
                // This device supplies zeros without end, so reading it to the end would never
                // finish.
                File.CreateSymbolicLink(save, "/dev/zero");
                return;
        }

        var profile = JObject.Parse(Encoding.UTF8.GetString(Checksum.Unseal(ProfileFormat.Kind, ProfileFormat.Write(Profile))));
        var run = (JObject)profile["campaign"]!;
        // Some lists are wrapped in an object that holds their items under $values, as Json.NET
        // does when it preserves references. Others, such as campaignRecords, are bare arrays and
        // are indexed directly. An edit must follow the shape its list has.
        var heroes = (JArray)run["heroes"]!["$values"]!;
        var (places, paths) = ((JArray)run["currNodes"]!["$values"]!, (JArray)run["currPaths"]!["$values"]!);
        switch (damage)
        {
            // Every place is given the unknown event, so the result does not depend on which place
            // is checked first.
            case "no event known": places.ToList().ForEach(place => place["eventID"] = 999999); break;
            // The second path takes over the first one's index, 0, which is the number the
            // expected reason names.
            case "a path twice": paths[1]["index"] = paths[0]["index"]; break;
            case "no places": places.Clear(); break;
            case "a place of no kind": places[3]["type"] = 10; break;
            case "a place in no state": places[3]["status"] = 7; break;
            case "a place off the map": places[3]["coordX"] = 9; break;
            case "the boss cut off": CutOffTheBoss(places); break;
            case "leader 999": profile["currentLeader"] = 999; break;
            case "start hero 999999": profile["QTStartHeroes"] = new JObject { ["$values"] = new JArray(999999) }; break;
            case "blood ability 999999": profile["extraAbility"] = 999999; break;
            case "a hero's blood 999999": heroes[2]["blood"] = 999999; break;
            case "a later build's chapter on record": profile["campaignRecords"]![4]!["campaignID"] = 99; break;
            case "a later build's wonder unlocked": ((JArray)profile["unlockWonders"]!["$values"]!).Add(99999); break;
            case "map 50": run["currentMapIndex"] = 50; break;
            case "hero 999999": heroes[0]["configID"] = 999999; break;
            case "a hero that is null": heroes[1] = JValue.CreateNull(); break;
            // No object carries this id, so the reference leads nowhere and the hero loads as
            // missing. That is why the table expects the same reason as for the null above.
            case "a hero that refers to nothing": heroes[1] = new JObject { ["$ref"] = "99999" }; break;
            case "no heroes": heroes.Clear(); break;
            case "the largest health": heroes[0]["maxHp"] = int.MaxValue; break;
            case "the largest attack": heroes[0]["attack"] = int.MaxValue; break;
            case "every hero's level limit 2,000,000,000": heroes.ToList().ForEach(hero => hero["abilityLimit"] = 2_000_000_000); break;
            case "every hero's level limit 1,000,000": heroes.ToList().ForEach(hero => hero["abilityLimit"] = 1_000_000); break;
            // Three times 1,000,000,000 is more than int.MaxValue, 2,147,483,647, so adding the
            // heroes' room up in an int would overflow. Each value has to be refused on its own.
            case "three heroes of a billion room": heroes.Take(3).ToList().ForEach(hero => hero["population"] = 1_000_000_000); break;
            case "chapter 99999": run["config"]!["configID"] = 99999; break;
            case "a chapter's reward of abc": run["config"]!["reward"] = "abc"; break;
            case "a chapter's end dialogue 99999": run["config"]!["endDialog"] = new JArray(99999); break;
            case "a chapter's start item 99999": run["config"]!["startWonder"] = new JArray(99999); break;
            case "places at NaN and Infinity":
                places.ToList().ForEach(place => (place["positionX"], place["positionY"]) = (double.NaN, double.PositiveInfinity));
                break;
            case "a path to Infinity": paths[2]["endPosX"] = double.NegativeInfinity; break;
            // All three numbers are unusable, and the expected reason names the first one in the
            // list.
            case "choices 99999, -1 and 2147483647": places[4]["options"] = new JArray(99999, -1, int.MaxValue); break;
            case "a battle's buff 99999": places[5]["variate1"] = 99999; break;
            case "a place used -1 times": places[6]["useCount"] = -1; break;
            case "a hero of category 6": heroes[1]["category"] = 6; break;
            case "an offer of ability 999999": heroes[1]["pickAbilityList"] = new JObject { ["$values"] = new JArray(999999) }; break;
            case "a hero grown in stat 99": heroes[1]["lvupAdjust"]!["99"] = 1; break;
            // Removing the key leaves the bonuses incomplete, which is a different fault from a
            // key that is present with a bad value.
            case "no bonuses for category 3": ((JObject)run["attributeAdjust"]!).Remove("3"); break;
            case "difficulty 7": run["difficulty"] = 7; break;
            case "level 99": run["currentLevel"] = 99; break;
            case "a beast's price of -1": run["currBeast"]!["2104"] = -1; break;
            case "an item of kind 9": WithItem(run)["propType"] = 9; break;
            case "a boss 999999 beaten": ((JArray)run["collection"]!["bossList"]!["$values"]!).Add(999999); break;
            case "a record dated before the year 1": profile["campaignRecords"]![4]!["dateTime"] = -1; break;
            case "a record of NaN seconds": profile["endlessRecords"]!["$values"]![3]!["totalTime"] = double.NaN; break;
            case "a record's item 99999": WithItem((JObject)profile["campaignRecords"]![4]!)["configID"] = 99999; break;
            case "an Endless record of clan 9": profile["endlessRecords"]!["$values"]![3]!["race"] = 9; break;
            case "a building's level 99": profile["unlockPropsLevel"] = 99; break;
            case "wood -5": profile["wood"] = -5; break;
            // int.MinValue has no positive counterpart in an int, so a check that relied on
            // negating the value would miss it.
            case "stone -2147483648": profile["stone"] = int.MinValue; break;
            case "obsidian spent -1": profile["consumeObsidian"] = -1; break;
            case "shells -100": run["shell"] = -100; break;
            case "crystals -2147483648": run["crystal"] = int.MinValue; break;
            case "obsidian -1": run["obsidian"] = -1; break;
            case "an Endless way 5":
                // Every member is filled in and only selectedPath is out of range, so the way is
                // what gets refused and not a missing member.
                run["endlessData"] = JObject.FromObject(new
                {
                    dataID = 0,
                    currentLevel = 1,
                    selectedPath = 5,
                    levelCompleted = false,
                    completedStages = Array.Empty<long>(),
                    buff = 0,
                    extraAbilities = (int[]?)null,
                    battleNode = (object?)null,
                    leftNodes = (object?)null,
                    rightNodes = (object?)null,
                });
                break;
        }
        // Sealed under the right kind once more, so the checksum matches the edited text and only
        // the contents can be refused.
        File.WriteAllBytes(save, Checksum.Seal(ProfileFormat.Kind, Encoding.UTF8.GetBytes(profile.ToString())));
    }

    /// <summary>Gives a run or a record an item of its own, and hands it over to be spoiled.</summary>
    private static JObject WithItem(JObject owner)
    {
        // 10101 is also the number that the expected reason for an item of kind 9 names. The
        // values are sound as they stand; the caller spoils one of them.
        var item = JObject.FromObject(new { count = 1, configID = 10101, funcType = 0, propType = 2, statGrants = 0, dataID = 0 });
        ((JArray)owner["wonders"]!["$values"]!).Add(item);
        // A token without a parent is added to the array as it is, not as a clone, so what the
        // caller changes in the returned item changes the profile too.
        return item;
    }

    /// <summary>Takes out the boss's two neighbours, which leaves the boss in no one's reach.</summary>
    private static void CutOffTheBoss(JArray places)
    {
        // The two places are found by coordinates that add up to 9. The matches are copied to a
        // list first, because removing a place alters the array that is being walked.
        foreach (var place in places.Where(place => (int)place["coordX"]! + (int)place["coordY"]! == 9).ToList()) place.Remove();
    }
}
