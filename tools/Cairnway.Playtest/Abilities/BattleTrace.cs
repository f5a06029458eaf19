namespace Cairnway.Playtest;

/// <summary>Boils a battle down to one number, from the state of the field at every event.</summary>
internal sealed class BattleTrace
{
    private readonly BattleControl battle;
    private readonly long ignoredRow;
    private readonly SteadyRng luck;
    private HashCode digest;

    /// <param name="battle">The battle to follow.</param>
    /// <param name="ignoredRow">Merely holding this row makes no difference to the digest.</param>
    /// <param name="seed">Seeds the battle's luck from here on, which no longer depends on how often it is drawn on.</param>
    public BattleTrace(BattleControl battle, long ignoredRow, int seed)
    {
        this.battle = battle;
        this.ignoredRow = ignoredRow;
        Rng.Rules = luck = new SteadyRng(seed);

        // An announcement is no effect.
        foreach (var trigger in Enum.GetValues<UnitBehaviorTrigger>().Except([UnitBehaviorTrigger.ABILITY_TRIGGER]))
        {
            battle.AddEventTriggerListener(trigger, Record);
        }
    }

    public int Digest => digest.ToHashCode();

    private void Record(UnitBehaviorTrigger trigger, MapUnit? source, MapUnit? target)
    {
        var map = RegionMap.Current;
        luck.MoveOn();
        digest.Add((trigger, battle.extraShell, battle.extraCrystal, battle.deadUnits.Count, battle.subdueMonsters.Count));
        digest.Add(map.elementIntensity);
        foreach (var element in map.mapElements)
        {
            digest.Add((element.config.prefab, element.coord, element.health, element.lifecycle));
        }
        foreach (var unit in map.mapUnits) Record(unit);
    }

    private void Record(MapUnit unit)
    {
        var data = unit.unitData;
        digest.Add((unit.Coord, data.factionTag, data.actionable, data.lifecycle, unit.aiStrategy.GetType()));
        digest.Add((data.curHealth, data.lastHealth, data.lastAttack, data.lastArmor, data.overRecover));
        digest.Add((data.lastMovePoint, data.moveType, data.attackRange + data.extraAttackRange, data.attackRangeType));
        digest.Add((data.accurateCorrection, data.missCorrection, data.critCorrection, data.critMultiplier, data.critResistance));
        digest.Add((data.fixedAddition, data.multiplierAddition, data.fixedReduce, data.multiplierReduce, data.armorPenetration));
        digest.Add((data.counterTotal, data.counterTimes, data.damageLimit, data.damageIgnore));
        foreach (var effect in unit.effectList) digest.Add(effect);
        foreach (var buff in unit.buffList) digest.Add((buff.buffConfig.configID, buff.leftTime, buff.count));
        foreach (var ability in unit.abilities)
        {
            if (ability.abilityConfig.configID != ignoredRow) digest.Add((ability.abilityConfig.configID, ability.coolDown));
        }
    }
}
