namespace Cairnway.Game.Abilities;

public abstract partial class AbilityBase
{
    /// <summary>Enough penetration to ignore any armour.</summary>
    protected const int AllArmor = 999;

    private Bonus? bonus;
    private WarningMarkers? markers;

    /// <summary>The first mechanic that this ability has looked for in vain.</summary>
    public Type? MissingMechanic { get; private set; }

    protected static BattleControl Battle => BattleControl.Current;

    protected static TurnManager Turns => TurnManager.Current;

    protected static RegionMap Map => RegionMap.Current;

    protected static TurnPhase Phase => Turns.GetTurnPhase();

    /// <summary>The exchange of the current action; null before one starts and between actions.</summary>
    protected static BattleRecord? Exchange => Turns.currBattleRecord;

    /// <summary>The attacker's strike of the current exchange, once it has been rolled and unless it missed.</summary>
    protected static AttackRecord? LandedStrike => Exchange?.attackRecord is { IsMiss: false } strike ? strike : null;

    protected static List<MapUnit> Heroes => Map.GetHeroList();

    protected static List<MapUnit> Players => Map.GetFactionUnitList(FactionTag.PLAYER);

    protected static List<MapUnit> Monsters => Map.GetFactionUnitList(FactionTag.MONSTER);

    /// <summary>The owner's stat record.</summary>
    protected UnitData Stats => originUnit.unitData;

    /// <summary>Whether anything given by <see cref="Grant(AttributeType, float)"/> is still out.</summary>
    protected bool HasGranted => bonus?.IsGranted == true;

    /// <summary>The cells this ability has marked. They are cleared with the ability.</summary>
    protected WarningMarkers Markers => markers ??= new WarningMarkers();

    /// <summary>An ability that has ended grants nothing more, though a sibling may still call it back.</summary>
    private Bonus? Loans => isCleared ? null : bonus ??= new();

    /// <summary>The current exchange, unless another has already stepped in for the unit that it was aimed at.</summary>
    protected static BattleRecord? ExchangeAimedAt(MapUnit unit) => Exchange?.defender == unit ? Exchange : null;

    /// <summary>Changes a stat of the owner for the rest of the battle.</summary>
    protected void Adjust(AttributeType attribute, float value) => Stats.PropertyAdjust(attribute, value);

    /// <summary>Changes a stat of the owner until <see cref="TakeBack()"/>.</summary>
    protected void Grant(AttributeType attribute, float value) => Grant(originUnit, attribute, value);

    protected void Grant(MapUnit unit, AttributeType attribute, float value) => Loans?.Grant(unit, attribute, value);

    /// <summary>Gives the owner an effect until <see cref="TakeBack()"/>.</summary>
    protected void Grant(BuffEffectType effect) => Grant(originUnit, effect);

    protected void Grant(MapUnit unit, BuffEffectType effect) => Loans?.Grant(unit, effect);

    /// <summary>Takes back exactly what was granted, however often and to whomever. Returns whether there was anything.</summary>
    protected bool TakeBack() => bonus?.TakeBack() == true;

    /// <summary>Takes back what one unit was granted.</summary>
    protected bool TakeBack(MapUnit? unit) => bonus?.TakeBack(unit) == true;

    /// <summary>
    /// The sibling ability that this one builds on. Without it this one should do nothing, which is logged once.
    /// </summary>
    protected T? Mechanic<T>() where T : AbilityBase
    {
        var mechanic = originUnit.FindAbility<T>();
        if (mechanic is null && MissingMechanic is null)
        {
            MissingMechanic = typeof(T);
            Log.Warning($"{GetType().Name} does nothing on {originUnit}, who lacks {typeof(T).Name}.");
        }
        return mechanic;
    }
}
