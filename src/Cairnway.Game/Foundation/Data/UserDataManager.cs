namespace Cairnway.Game.Foundation;

/// <summary>Owns the profile and the tuning, and saves. The operations on a run leave the saving to their callers.</summary>
public sealed partial class UserDataManager : Singleton<UserDataManager>
{
    private const string TuningAsset = "BasicConfig";

    public UserData userData = new();
    public BasicConfig basicConfig = new();

    public static UserData Profile => Instance.userData;

    public static BasicConfig Tuning => Instance.basicConfig;

    /// <summary>The run in progress, for code that only runs during one.</summary>
    public static TravelData Run => Profile.campaign ?? throw new InvalidOperationException("No run is in progress.");

    public void SaveUserData() => SaveUtils.SaveGame(userData);

    public void SaveBackupData() => SaveUtils.SaveBackUpData(userData);

    /// <summary>Ends the run, if there is one, and writes both the save and the backup.</summary>
    public void FinashCampaignData()
    {
        if (userData.campaign is null) return;
        userData.campaign = null;
        SaveUserData();
        SaveBackupData();
    }

    protected override void OnInit()
    {
        // The tuning comes first: the check of a loaded profile holds its heroes to the tuning's level limit.
        basicConfig = ResourceManager.Current.LoadAsset<BasicConfig>(TuningAsset) ?? basicConfig;
        if (GameSettings.useSaveData) userData = SaveUtils.LoadGame() ?? userData;
    }
}
