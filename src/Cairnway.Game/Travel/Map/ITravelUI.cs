namespace Cairnway.Game.Travel;

/// <summary>The main screen of a run of any mode, as node panels, battles and the test tools see it.</summary>
public interface ITravelUI
{
    /// <summary>Explains a currency (1 to 3) or the next party level's reward (4).</summary>
    void ShowResDesc(int type);

    void ShowBossInfo(long id);

    void HideResDesc();

    void RefreshHero();

    void RefreshWonder();

    void RefreshResourceCount();

    void RefreshFunction();

    void RefreshBeastCount();

    void RefreshAfterBattle();

    /// <summary>The boss of the current map or level is beaten.</summary>
    void SetStageOver();

    /// <summary>Halts the marching party while a panel is open.</summary>
    void StopTeam();

    void ContinueTeam();

    void ShowWonderGetAni(WonderConfig config, Vector2 startPos);

    void ShowResourceGetAni(MoneyType type, Vector2 startPos);

    void ShowHeroGetAni(Vector2 startPos);
}
