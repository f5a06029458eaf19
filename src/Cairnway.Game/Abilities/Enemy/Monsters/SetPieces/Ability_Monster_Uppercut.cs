namespace Cairnway.Game.Abilities;

/// <summary>Throws the target into the air instead of striking it. It lands farther off, on top of its friends.</summary>
public sealed class Ability_Monster_Uppercut(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float ThrowSeconds = 1;

    private readonly int steps = config.Int(0);
    private readonly int splash = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        ReplaceStrike(UppercutAttack(target));
    }

    private IEnumerator<Wait> UppercutAttack(MapUnit targetUnit)
    {
        if (!originUnit.CanStrike(targetUnit)) yield break;
        yield return Wait.Seconds(originUnit.BeginStrike(targetUnit));

        var record = BattleRecord.CalculateAttackRecord(originUnit, targetUnit, 1);
        Exchange?.attackRecord = record;
        if (!record.IsMiss && targetUnit.IsOnMap) Play(targetUnit.Toss(LandingOf(targetUnit)));
        originUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, targetUnit);
        yield return Wait.Seconds(ThrowSeconds);

        if (targetUnit.IsOnMap) record.finalDamage = originUnit.CauseDamageToUnit(targetUnit, record);
        if (!record.IsMiss)
        {
            foreach (var bystander in targetUnit.AlliesInDiamond(1)) CauseFixedDamage(bystander, splash, absolute: true);
        }
        yield return Wait.Seconds(0.3f);
        targetUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACKED, originUnit);
    }

    /// <summary>Each step is as long as the gap between the two, and blocked cells are flown over.</summary>
    private MapGrid? LandingOf(MapUnit thrown) =>
        thrown.CurrentGrid.Ray(thrown.Coord - originUnit.Coord, steps).Free().LastOrDefault();
}
