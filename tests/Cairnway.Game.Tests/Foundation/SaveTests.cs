using System.Text;
using Newtonsoft.Json;
using Cairnway.Engine.Storage;

namespace Cairnway.Game.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    private const string Damaged = "当前存档已损坏";

    private readonly GameSession game = GameSession.Boot();

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProfileWithARunLoadsBackEqual()
    {
        var run = SampleProfile.Fill().campaign;
        Assert.NotNull(run);
        run.currNodes[0].heroes = [run.heroes[3]];
        Profile.campaignRecords.Last().heroes = run.heroes;
        var written = ProfileFormat.Write(Profile);
        UserDataManager.Instance.SaveUserData();

        game.Restart();

        var loaded = UserDataManager.Run;
        Assert.Equal(written, ProfileFormat.Write(Profile));
        Assert.Same(loaded.heroes[3], loaded.currNodes[0].heroes?[0]);
        Assert.Same(loaded.heroes, Profile.campaignRecords.Last().heroes);
        Assert.Equal((0, null), (loaded.currNodes[0].WonderIDs?.Count, loaded.currNodes[1].WonderIDs));
        Assert.Equal([2104L, 2101], loaded.currBeast.Keys);
        Assert.Equal(Enumerable.Range(0, 30), Profile.campaignRecords.Select(record => (int)record.campaignID));
        Assert.Equal(CampaignConfig.Get(1).mapList, loaded.config?.mapList);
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
        UserDataManager.Instance.SaveBackupData();
        Profile.wood = 8;
        var good = ProfileFormat.Write(Profile);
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
        UserDataManager.Instance.SaveUserData();

        Assert.Equal(7, Profile.wood);
        Assert.Single(game.Errors);
        Assert.Equal(bad, File.ReadAllBytes(SaveUtils.GetSavaPath() + ".unreadable-1"));
    }

    [Fact]
    public void WarmingTheFormatsUpChangesNoSaveAndNoRecord()
    {
        SampleProfile.Fill();
        var written = ProfileFormat.Write(Profile);
        var hero = JsonConvert.SerializeObject(HeroConfig.Get(Profile.campaign!.heroes[0].configID));

        ProfileFormat.Prepare();
        RowFormat.Prepare();

        Assert.Equal(written, ProfileFormat.Write(Profile));
        Assert.Equal(written, ProfileFormat.Write(ProfileFormat.Read(written)));
        Assert.Equal(hero, JsonConvert.SerializeObject(HeroConfig.Get(Profile.campaign.heroes[0].configID)));
    }

    [Fact]
    public void AFileCannotChooseTheTypeThatIsCreated()
    {
        var json = Encoding.UTF8.GetString(Checksum.Unseal(ProfileFormat.Kind, ProfileFormat.Write(Profile)));
        var hostile = json.Insert(1, "\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",");

        Assert.IsType<UserData>(ProfileFormat.Read(Checksum.Seal(ProfileFormat.Kind, Encoding.UTF8.GetBytes(hostile))));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldSave()
    {
        Profile.wood = 1;
        UserDataManager.Instance.SaveUserData();
        Directory.CreateDirectory(SaveUtils.GetSavaPath() + ".tmp");
        game.ExpectError("could not be saved");

        Profile.wood = 2;
        UserDataManager.Instance.SaveUserData();
        game.Wait(0.3f);

        Assert.Contains(game.All<Label>(), label => label.Text.Contains("could not be saved"));
        game.Restart();
        Assert.Equal(1, Profile.wood);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATestSessionLeavesThePlayersFilesAlone(bool useSave, bool testMode)
    {
        game.Restart(new() { Configure = entry => (entry.UseSaveData, entry.TestMode) = (useSave, testMode) });
        Profile.campaign = new TravelData(null, 0);

        UserDataManager.Instance.FinashCampaignData();

        Assert.False(File.Exists(SaveUtils.GetSavaPath()) || File.Exists(SaveUtils.GetBackUpPath()));
    }

    [Fact]
    public void OnlyTheEndOfARunWritesTheBackupWhichAFirstStartIgnores()
    {
        UserDataManager.Instance.FinashCampaignData();
        Assert.False(File.Exists(SaveUtils.GetBackUpPath()));

        (Profile.campaign, Profile.wood) = (new TravelData(null, 0), 5);
        UserDataManager.Instance.FinashCampaignData();
        Assert.Null(ProfileFormat.Read(File.ReadAllBytes(SaveUtils.GetBackUpPath())).campaign);

        File.Delete(SaveUtils.GetSavaPath());
        Assert.Null(SaveUtils.LoadGame());
    }
}
