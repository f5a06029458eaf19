namespace Cairnway.Game.Tests.Foundation;

/// <summary>A save that cannot be read for a reason other than what it holds: it is kept whole, and never written over.</summary>
public sealed class UnreadableSaveTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Another holds the save so that it may not be read, as a file of another user's may not: it cannot be copied either,
    /// so it is moved aside whole, the player is told where, and the saves that follow go to a file of their own.
    /// </summary>
    [Fact]
    public void ASaveThatMayNotBeReadIsMovedAsideWholeAndTheNoticeSaysWhere()
    {
        if (OperatingSystem.IsWindows()) return;
        (Profile.wood, Profile.guideComplete) = (7, true);
        UserDataManager.Instance.SaveBackupData();
        Profile.wood = 8;
        UserDataManager.Instance.SaveUserData();
        var save = SaveUtils.GetSavaPath();
        var intact = File.ReadAllBytes(save);
        game.ExpectError("当前存档已损坏");

        using (new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Restart(new() { StartsGame = true });
            game.RunUntil(() => game.Shown<UIManager.ConfirmUI>() is not null);
            Profile.wood = 9;
            UserDataManager.Instance.SaveUserData();
        }

        var aside = save + ".unreadable-1";
        Assert.Equal(intact, File.ReadAllBytes(aside));
        Assert.Equal(9, ProfileFormat.Read(File.ReadAllBytes(save)).wood);
        Assert.Contains(game.All<Label>(), label => label.Text.Contains("as SaveData.save.unreadable-1."));
        Assert.DoesNotContain(game.All<Label>(), label => label.Text.Contains("could not be saved"));
    }
}
