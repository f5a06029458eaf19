namespace Cairnway.Game.Foundation;

/// <summary>One chapter of a clan's campaign.</summary>
public sealed class CampaignConfig(
    string? mapList, string? achievement, string? startWonder, string? startDialog, string? endDialog) : BaseConfig
{
    public int[] mapList = GameBasicUtils.StringToIntArray(mapList, ',');
    public UnitRace race;
    public int[] achievement = GameBasicUtils.StringToIntArray(achievement, ',');

    /// <summary>The chapter's rank among its clan's chapters, from 1.</summary>
    public int difficulty;

    /// <summary>The wood and stone for a victory, as a comma list.</summary>
    public string reward = "";

    public long[] startWonder = GameBasicUtils.StringToLongArray(startWonder, ',');
    public long[] startDialog = GameBasicUtils.StringToLongArray(startDialog, ',');
    public long[] endDialog = GameBasicUtils.StringToLongArray(endDialog, ',');

    public static CampaignConfig Get(long id) => ConfigDataStore.Require<CampaignConfig>(Sheet.Campaign, id);

    protected override void Unshare()
    {
        mapList = [.. mapList];
        achievement = [.. achievement];
        startWonder = [.. startWonder];
        startDialog = [.. startDialog];
        endDialog = [.. endDialog];
    }
}
