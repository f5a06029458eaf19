namespace Cairnway.Game.Battle;

/// <summary>The words that head a strike in the battle log.</summary>
public static class Banner
{
    public const string Attack = "开始攻击";
    public const string Counter = "开始反击";
    public const string FollowUp = "追加连击";
    public const string CoverShot = "掩护射击";
    public const string Piercing = "贯穿攻击";
    public const string CloseShot = "近身射击";
    public const string RevengeShot = "复仇射击";
    public const string Joint = "协同攻击";
    public const string WindScythe = "风镰攻击";
}
