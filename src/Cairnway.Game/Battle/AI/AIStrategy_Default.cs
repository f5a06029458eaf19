namespace Cairnway.Game.Battle;

/// <summary>Strikes the nearest enemy in reach, else pursues.</summary>
public sealed class AIStrategy_Default(MapUnit unit) : PursuingStrategy(unit)
{
    public override bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetEasyAttackTarget);
}
