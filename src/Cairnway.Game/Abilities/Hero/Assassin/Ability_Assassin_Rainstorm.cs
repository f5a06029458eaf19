namespace Cairnway.Game.Abilities;

/// <summary>A critical hit is followed by another strike, and so may each critical follow-up be, at a falling chance.</summary>
public sealed class Ability_Assassin_Rainstorm(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);
    private readonly float chanceLost = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null && LandedStrike?.result == AttackResult.Crit) Pursue(target, 1);
    }

    /// <summary>The chance travels with the chain, so that every chain starts afresh however the last one ended.</summary>
    private void Pursue(MapUnit targetUnit, float prob)
    {
        OnAbilityEffect();
        Queue(PursueAttack(targetUnit, prob - chanceLost));
    }

    private IEnumerator<Wait> PursueAttack(MapUnit targetUnit, float prob) => FollowUpStrike(targetUnit, () =>
    {
        if (!targetUnit.IsOnMap) return;
        var strike = BattleRecord.CalculateAttackRecord(originUnit, targetUnit, ratio);
        originUnit.CauseDamageToUnit(targetUnit, strike);
        if (strike.result == AttackResult.Crit && Decision(prob)) Pursue(targetUnit, prob);
    });
}
