namespace Cairnway.Game.Battle;

/// <summary>Picks the most profitable exchange in reach, else pursues.</summary>
public sealed class AIStrategy_Advance(MapUnit unit) : PursuingStrategy(unit)
{
    public override bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetGeneralAttackTarget);
}
