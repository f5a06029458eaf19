namespace Cairnway.Game.Abilities;

public abstract partial class AbilityBase
{
    private const long PhantomSuffixText = 900010;
    private const string Juggernaut = "Ability_Common_Juggernaut";
    private const int SummonerCategory = 5;
    private const float PhantomWeakness = 0.5f, PhantomFrailty = 1;
    private const int MostGrowth = 999;

    /// <summary>Announces that the ability fired: starts its cooldown, tells the global listeners and shows its name.</summary>
    public void OnAbilityEffect(string extraStr = "") => OnAbilityEffect(originUnit, extraStr);

    /// <summary>Announces over a unit other than the owner.</summary>
    public void OnAbilityEffect(MapUnit unit, string extraStr = "")
    {
        // One more than the row says, because the end of the current action counts it down.
        if (abilityConfig.coolDown > 0) ResetCoolDown(1);
        Battle.CheckEventTrigger(UnitBehaviorTrigger.ABILITY_TRIGGER, unit, null);
        unit.unitInfo.ShowMessage(abilityConfig.Name);
        BattleLog.AbilityFired(unit, abilityConfig.Name, extraStr);
        Battle.AbilityAnnounced.Raise(this);
    }

    /// <summary>A rolled strike of the owner. A recorded one becomes the exchange's strike, for later handlers to read.</summary>
    public void CauseCalcuDamage(MapUnit unit, float ratio = 1, bool needRecord = false)
    {
        if (!unit.IsOnMap) return;
        var record = BattleRecord.CalculateAttackRecord(originUnit, unit, ratio);
        if (needRecord) Exchange?.attackRecord = record;
        record.finalDamage = originUnit.CauseDamageToUnit(unit, record);
    }

    /// <summary>Damage from the owner without a roll or armour. Absolute damage skips both units' modifiers too.</summary>
    public void CauseFixedDamage(MapUnit unit, int damage, bool absolute = false)
    {
        if (unit.IsOnMap) originUnit.CauseDamageToUnit(unit, new AttackRecord(damage, AttackResult.Default, 1), absolute);
    }

    /// <summary>Brings a unit onto the owner's side. Without a row or an empty cell, nothing comes.</summary>
    /// <param name="configID">The stage placement row.</param>
    /// <param name="grid">Where it appears.</param>
    /// <param name="isInherit">It takes over the owner's control flag and AI settings.</param>
    /// <param name="lifeCycle">The actions it lives for.</param>
    public MapUnit? SummonUnit(long configID, MapGrid? grid, bool isInherit, int lifeCycle = UnitData.Permanent)
    {
        if (configID == 0 || grid is not { mapUnit: null }) return null;
        var data = UnitData.CreateNpcUnit(configID);
        data.factionTag = Stats.factionTag;
        data.teamTag = Stats.teamTag == 0 ? 1 : Stats.teamTag;
        data.lifecycle = lifeCycle;
        data.unitType = lifeCycle == UnitData.Permanent ? UnitType.SUMMON_ETERNAL : UnitType.SUMMON_TEMP;
        if (isInherit) (data.controllable, data.AImode, data.AIParameter) = (Stats.controllable, Stats.AImode, Stats.AIParameter);
        if (Stats is { unitRace: UnitRace.GUIFANG, category: SummonerCategory } && originUnit.CheckAbilityExist(Juggernaut))
        {
            data.movePoint++;
            data.attack += Maths.CeilToInt(0.5f * data.lastAttack);
        }

        // A summon never acts in the phase that brought it, but is ready if its side has yet to move.
        var summon = Place(data, grid);
        summon.SetActionable(Phase == TurnPhase.TURNSTART || Phase == ActionPhaseOf(originUnit.GetEnemyFaction()));
        return summon;
    }

    /// <summary>
    /// Brings a copy of a unit, dealing half and taking double, onto the owner's side. It needs an empty cell, and a unit on
    /// the map: one that fell a moment ago, to a trap it was moved onto, would leave a copy alive at no health.
    /// </summary>
    public MapUnit? SummonPhantom(MapUnit mapUnit, MapGrid? grid, int lifeCycle)
    {
        if (grid is not { mapUnit: null } || !mapUnit.IsOnMap) return null;
        var data = UnitData.CreateCopyUnit(mapUnit.unitData, grid.coordX, grid.coordY);
        data.lifecycle = lifeCycle;
        data.multiplierAddition -= PhantomWeakness;
        data.multiplierReduce -= PhantomFrailty;
        data.factionTag = Stats.factionTag;

        var phantom = Place(data, grid);
        data.actionable = originUnit.IsMonster && Phase == TurnPhase.SELFACTION;
        phantom.logicControl.SetStatusTurnOver();
        if (originUnit.IsMonster)
        {
            data.controllable = false;
        }
        else
        {
            data.unitName += Lang.Text(PhantomSuffixText);
            phantom.logicControl.SetUnitStatus(UnitStatus.PHANTOM, true);
        }
        return phantom;
    }

    /// <summary>Sets a unit's own likeness on it: a phantom at full health and without a phantom's handicaps.</summary>
    protected void SummonLikeness(MapUnit model, int lifeCycle)
    {
        if (SummonPhantom(model, model.CurrentGrid.NearestFree(), lifeCycle) is not { unitData: var data } likeness) return;
        data.PropertyAdjust(AttributeType.MULTIPLIERADDITION, PhantomWeakness);
        data.PropertyAdjust(AttributeType.MULTIPLIERREDUCE, PhantomFrailty);
        data.curHealth = data.lastHealth;
        likeness.unitInfo.UpdateHpSlider();
        likeness.aiStrategy = new AIStrategy_Kill(likeness, model);
    }

    /// <summary>Heals the owner. What it has no room for raises its maximum health.</summary>
    protected void Gorge(int health)
    {
        int surplus = Math.Min(health - Stats.MissingHealth, MostGrowth);
        if (surplus > 0) Adjust(AttributeType.HEALTH, surplus);
        originUnit.UnitCure(health);
    }

    /// <summary>Gives a unit a random ability of its race and category. One it holds also rules out the id before it.</summary>
    public static void AddRandomAbility(MapUnit mapUnit)
    {
        var data = mapUnit.unitData;
        string category = data.category.ToString();
        var ofRace = RowsWhere(Sheet.Ability, "race", race => race.AsInt() == 0 || race.AsInt() == (int)data.unitRace);
        var ofCategory = RowsWhere(Sheet.Ability, "category", list => list.AsText().Split(',').Contains(category));
        var held = mapUnit.abilities.Select(ability => ability.abilityConfig.configID).SelectMany(id => new[] { id, id - 1 });
        var candidates = ofRace.Intersect(ofCategory).Except(held).ToList();
        if (candidates.Count > 0) mapUnit.AddAbility(candidates.GetRandomObj());
    }

    /// <summary>Gives a unit a random buff of <see cref="BuffBase.BoonKind"/> or <see cref="BuffBase.BaneKind"/>.</summary>
    public static void AddRandomBuff(MapUnit mapUnit, int kind)
    {
        var candidates = RowsWhere(Sheet.Buff, "buffType", type => type.AsInt() == kind);
        if (candidates.Count > 0) mapUnit.AddBuffItem(candidates.GetRandomObj());
    }

    /// <summary>Grants another full action, at once. Grant it as an action ends: the end of an action uses it up.</summary>
    public static void ActionAgain(MapUnit mapUnit)
    {
        if (!mapUnit.IsOnMap) return;
        if (mapUnit.Has(BuffEffectType.AVOID)) mapUnit.EndMoveOnlyAction();

        // One action's end takes one entry off; a second would stay for good and refuse every later extra move.
        if (!mapUnit.Has(BuffEffectType.ACTIONAGAIN)) mapUnit.AddBuffEffect(BuffEffectType.ACTIONAGAIN);
        Reactivate(mapUnit);
        Turns.SetTurnLocked(mapUnit);
    }

    /// <summary>Grants an action in which the unit may only move, unless it has an extra action already.</summary>
    public static void MoveAgain(MapUnit mapUnit, int movePoint)
    {
        if (!mapUnit.IsOnMap || mapUnit.Has(BuffEffectType.AVOID) || mapUnit.Has(BuffEffectType.ACTIONAGAIN)) return;
        mapUnit.BeginMoveOnlyAction(movePoint);
        Reactivate(mapUnit);
        Turns.SetTurnLocked(mapUnit);
    }

    /// <summary>A chance test that passes when the draw is at most the threshold.</summary>
    public static bool Decision(float threshold) => Rng.Rules.Value <= threshold;

    /// <summary>A chance test that passes only when the draw is below the threshold.</summary>
    protected static bool Chance(float threshold) => Rng.Rules.Value < threshold;

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    protected static int Between(int least, int most) => Rng.Rules.Range(least, most + 1);

    protected static int RollDice(int dice, int sides)
    {
        int sum = 0;
        for (int i = 0; i < dice; i++) sum += Between(1, sides);
        return sum;
    }

    /// <summary>Makes a unit ready again, and hands it to the AI if the player cannot command it now.</summary>
    protected static void Reactivate(MapUnit unit)
    {
        unit.SetActionable(true);
        bool obeys = unit.unitData.controllable && unit.CheckCanBeControl();
        if (Phase == TurnPhase.ENEMYACTION || (Phase == TurnPhase.SELFACTION && !obeys)) AIManager.Current.InsertAITurn(unit);
    }

    /// <summary>Puts a record on a cell as a new unit. Whoever stands there is removed, so pass an empty one.</summary>
    protected static MapUnit Place(UnitData data, MapGrid grid)
    {
        (data.coordX, data.coordY) = (grid.coordX, grid.coordY);
        return Map.UpdateMapUnit(data) ?? throw new InvalidOperationException($"{grid.Coord} is not on the map.");
    }

    /// <summary>
    /// Brings in a ready unit without an owner, as wonders and elements do. Without an empty cell, nothing comes.
    /// </summary>
    protected static MapUnit? Spawn(long configID, MapGrid? grid, FactionTag side, Action<UnitData>? prepare = null)
    {
        if (grid is not { mapUnit: null }) return null;
        var data = UnitData.CreateNpcUnit(configID);
        data.factionTag = side;
        data.unitType = UnitType.SUMMON_TEMP;
        data.actionable = true;
        prepare?.Invoke(data);
        var unit = Place(data, grid);
        unit.logicControl.SetStatusActionable();
        return unit;
    }

    protected static TurnPhase ActionPhaseOf(FactionTag side) =>
        side == FactionTag.PLAYER ? TurnPhase.SELFACTION : TurnPhase.ENEMYACTION;

    private static List<long> RowsWhere(string sheet, string column, Func<Newtonsoft.Json.Linq.JToken?, bool> test) =>
        ConfigDataStore.GetLimitConfigIDList(sheet, column, value => test(value)) ?? [];
}
