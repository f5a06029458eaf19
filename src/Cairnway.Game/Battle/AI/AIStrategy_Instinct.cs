namespace Cairnway.Game.Battle;

/// <summary>Strikes the nearest enemy in reach and never pursues.</summary>
public sealed class AIStrategy_Instinct(MapUnit unit) : AIStrategy(unit)
{
    public override void DoAIAction()
    {
        base.DoAIAction();
        if (!CheckImperativeAction() && !TryDoAttack()) EndAction();
    }

    public bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetEasyAttackTarget);
}
