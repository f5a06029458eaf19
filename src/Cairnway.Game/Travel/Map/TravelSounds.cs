/*
 * Names the audio events of the travel screens in one place; the settlement, for one, passes
 * Success or Failed to AudioUtils.PlayOneShot. As constants they are compiled into their users, so
 * another assembly must be rebuilt to see a changed path.
 */
namespace Cairnway.Game.Travel;

/// <summary>The sounds of the travel screens.</summary>
public static class TravelSounds
{
    public const string HoverBattle = "event:/Sound/Scene_Travel/Hover_Battle";
    public const string HoverAward = "event:/Sound/Scene_Travel/Hover_Award";
    public const string GetShell = "event:/Sound/Scene_Travel/GetShell";
    public const string GetCrystal = "event:/Sound/Scene_Travel/GetCrystal";
    public const string GetObsidian = "event:/Sound/Scene_Travel/GetObsidian";
    public const string GetHero = "event:/Sound/Scene_Travel/GetHero";
    public const string Success = "event:/Sound/Scene_Travel/Travel_Success";
    public const string Failed = "event:/Sound/Scene_Travel/Travel_Failed";
    public const string NextLine = "event:/Sound/UI_Basic/Btn_Click_1";
}
