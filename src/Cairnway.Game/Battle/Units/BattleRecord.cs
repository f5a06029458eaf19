namespace Cairnway.Game.Battle;

/// <summary>One attack exchange. Abilities steer the exchange by writing to it.</summary>
public sealed class BattleRecord(MapUnit attacker, MapUnit? defender)
{
    public MapUnit attacker = attacker;

    /// <summary>A handler may replace the defender, or clear it to take the whole exchange over.</summary>
    public MapUnit? defender = defender;

    /// <summary>Set to skip the ordinary strike.</summary>
    public bool hasAttack;

    /// <summary>Set to skip the counter-strike.</summary>
    public bool hasCounter;

    public AttackRecord? attackRecord;
    public AttackRecord? counterRecord;

    /// <summary>The damage factor of the attacker's strike.</summary>
    public float attackCoe = 1;

    /// <summary>The counter-strike comes first.</summary>
    public bool reverse;

    /// <summary>An ability started this exchange, so it does not end the attacker's action.</summary>
    public bool IsExtra { get; init; }

    /// <summary>True while the exchange is being announced, before any strike is queued.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Routines that abilities put ahead of the strikes. They are dropped with an exchange that is called off.</summary>
    public List<IEnumerator<Wait>> OpeningActions { get; } = [];

    /// <summary>Makes the hit roll and works out the damage before modifiers.</summary>
    public static AttackRecord CalculateAttackRecord(MapUnit attacker, MapUnit defender, float damageCoe)
    {
        var result = RollResult(attacker.unitData, defender.unitData, Rng.Rules.Value);
        float factor = result switch
        {
            AttackResult.Miss => 0,
            AttackResult.Skew => 0.5f,
            AttackResult.Crit => attacker.unitData.critMultiplier,
            _ => 1,
        };
        return new AttackRecord(factor * BaseDamage(attacker.unitData, defender), result, damageCoe);
    }

    /// <summary>Places a roll from 0 to 1 in one of four bands: dodged, glancing, plain and critical.</summary>
    public static AttackResult RollResult(UnitData attacker, UnitData defender, float roll)
    {
        float dodge = Maths.Clamp01(defender.missCorrection);
        float skew = (1 - dodge) * Maths.Clamp01(1 - attacker.accurateCorrection);
        float landing = 1 - dodge - skew;
        float crit = landing * Maths.Clamp01(attacker.critCorrection - defender.critResistance);
        float hitEnd = dodge + skew + (landing - crit);

        var result = roll < dodge ? AttackResult.Miss
            : roll < dodge + skew ? AttackResult.Skew
            : roll <= hitEnd ? AttackResult.Hit
            : AttackResult.Crit;
        BattleLog.Roll(roll, dodge, dodge + skew, hitEnd, crit + hitEnd, result);
        return result;
    }

    /// <summary>Makes this the current exchange and fires its opening events.</summary>
    public void Open()
    {
        TurnManager.Current.currBattleRecord = this;
        IsOpening = true;
        try
        {
            BattleControl.Current.CheckEventTrigger(UnitBehaviorTrigger.BEFORE_BATTLE, attacker, defender);
            defender?.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_ATTACKED, attacker);
            if (defender is not null) attacker.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_ATTACK, defender);
        }
        finally
        {
            IsOpening = false;
        }
    }

    private static int BaseDamage(UnitData attacker, MapUnit defender)
    {
        int armor = defender.unitData.lastArmor;
        if (armor > 0) armor = defender.Has(BuffEffectType.MELTDOWN) ? 0 : Math.Max(armor - attacker.armorPenetration, 0);
        return Math.Max(attacker.lastAttack - armor, 0);
    }
}
