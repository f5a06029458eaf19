namespace Cairnway.Game.Battle;

/// <summary>Strikes what it can from where it stands and never moves.</summary>
public sealed class AIStrategy_Stand(MapUnit unit) : AIStrategy(unit)
{
    public override void DoAIAction()
    {
        base.DoAIAction();
        if (!CheckImperativeAction() && !TryDoAttack()) EndAction();
    }

    public bool TryDoAttack()
    {
        if (AIDecisionUtils.GetGeneralAttackTarget(GetEnemiesFrom([curGrid])) is not { } choice) return false;
        oriUnit.AttackUnit(choice.target);
        return true;
    }
}
