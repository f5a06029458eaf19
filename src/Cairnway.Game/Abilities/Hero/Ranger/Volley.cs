namespace Cairnway.Game.Abilities;

/// <summary>One draw of the bow that sends a shot at each of several enemies in turn.</summary>
internal static class Volley
{
    private const float PauseSeconds = 0.1f;

    public static IEnumerator<Wait> Loose(MapUnit archer, List<MapUnit> targets, float ratio, string banner)
    {
        if (!archer.CheckCanDoAttack() || targets.Count == 0) yield break;
        BattleLog.Headline(banner);
        archer.AtkLog();
        archer.logicControl.SetActionTrigger(ActionType.ATTACK);
        foreach (var target in targets)
        {
            yield return Wait.Seconds(archer.logicControl.SubAttackToGrid(target.Position));
            archer.RollAndHit(target, ratio);
        }
        yield return Wait.Seconds(targets.Max(target => target.logicControl.localConfig.woundAnimation) + PauseSeconds);
    }
}
