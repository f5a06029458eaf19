namespace Cairnway.Game.Abilities;

/// <summary>
/// A rule held by a unit, a map element or the player's side. The position of a battle event in the row's trigger list
/// chooses the handler that hears it. See docs/abilities.md.
/// </summary>
public abstract partial class AbilityBase
{
    public readonly AbilityConfig abilityConfig;

    /// <summary>A flag for the subclass's own use.</summary>
    public bool isActive;

    /// <summary>A counter for the subclass's own use.</summary>
    public int level;

    /// <summary>The owner's actions to go until the ability hears events again.</summary>
    public int coolDown;

    private readonly MapUnit? owner;
    private readonly MapElement? element;
    private bool isCleared;

    /// <summary>An ability of a unit.</summary>
    protected AbilityBase(MapUnit unit, AbilityConfig config)
    {
        owner = unit;
        abilityConfig = config;
        Init();
    }

    /// <summary>The ability of a map element, which calls the four handlers itself.</summary>
    protected AbilityBase(MapElement element, AbilityConfig config) : this(config) => this.element = element;

    /// <summary>An ability of the player's side, which hears only global events.</summary>
    protected AbilityBase(AbilityConfig config)
    {
        abilityConfig = config;
        Init();
    }

    public MapUnit originUnit => owner ?? throw new InvalidOperationException($"{GetType().Name} is not held by a unit.");

    public MapElement originElement =>
        element ?? throw new InvalidOperationException($"{GetType().Name} is not held by an element.");

    public virtual void OnGlobalTrigger(MapUnit? source, MapUnit? target) { }

    public virtual void OnGlobalTriggerII(MapUnit? source, MapUnit? target) { }

    public virtual void OnGlobalTriggerIII(MapUnit? source, MapUnit? target) { }

    /// <summary>The only handler that the row's conditions gate.</summary>
    public virtual void OnAbilityTrigger(MapUnit? target) { }

    public virtual void OnAbilityTriggerII(MapUnit? target) { }

    public virtual void OnAbilityTriggerIII(MapUnit? target) { }

    public virtual void OnAbilityTriggerIV(MapUnit? target) { }

    /// <summary>Runs once, when the ability is removed or its owner leaves the map.</summary>
    public virtual void OnKill() { }

    /// <summary>Ends the ability: it stops listening, runs <see cref="OnKill"/>, and clears its markers and its grants.</summary>
    public void Clear()
    {
        if (isCleared) return;
        isCleared = true;
        foreach (var trigger in GlobalTriggers) Battle.RemoveEventTriggerListener(trigger, CheckGlobalTriggerCondition);
        OnKill();
        markers?.Clear();
        if (HasGranted) Map.mapUnits.ForEach(unit => TakeBack(unit));
    }

    /// <summary>Hears an event of the owner, as one of its listed abilities.</summary>
    public void Hear(UnitBehaviorTrigger trigger, MapUnit? target)
    {
        if (abilityConfig.isGlobal || coolDown > 0 || isCleared) return;
        if (PositionOf(trigger) != 0 || CheckCondition(target)) HearUngated(trigger, target);
    }

    /// <summary>Hears an event of the owner whatever the conditions and the cooldown, as a blood ability does.</summary>
    public void HearUngated(UnitBehaviorTrigger trigger, MapUnit? target)
    {
        switch (PositionOf(trigger))
        {
            case 0: OnAbilityTrigger(target); break;
            case 1: OnAbilityTriggerII(target); break;
            case 2: OnAbilityTriggerIII(target); break;
            case 3: OnAbilityTriggerIV(target); break;
        }
    }

    /// <summary>The listener of a global ability. No conditions apply on this path.</summary>
    public void CheckGlobalTriggerCondition(UnitBehaviorTrigger trigger, MapUnit? source, MapUnit? target)
    {
        if (IsSuspended) return;
        switch (PositionOf(trigger))
        {
            case 0: OnGlobalTrigger(source, target); break;
            case 1: OnGlobalTriggerII(source, target); break;
            case 2: OnGlobalTriggerIII(source, target); break;
        }
    }

    /// <summary>Whether all of the row's conditions hold.</summary>
    public bool CheckCondition(MapUnit? target) =>
        abilityConfig.conditions?.All(item => ConditionCheck.Holds(item, originUnit, target)) ?? true;

    public void ReduceCoolDown()
    {
        if (coolDown > 0) coolDown--;
    }

    public void ResetCoolDown(int offset = 0) => coolDown = abilityConfig.coolDown + offset;

    private bool IsSuspended => coolDown > 0 || owner?.Has(BuffEffectType.SILENCE) == true;

    private UnitBehaviorTrigger[] GlobalTriggers => abilityConfig.isGlobal ? abilityConfig.triggers : [];

    private int PositionOf(UnitBehaviorTrigger trigger) => Array.IndexOf(abilityConfig.triggers, trigger);

    /// <summary>The sub-ability joins the owner's list first, so that this ability finds it there.</summary>
    private void Init()
    {
        if (!string.IsNullOrEmpty(abilityConfig.subAbility)) originUnit.AddAbility(long.Parse(abilityConfig.subAbility));
        foreach (var trigger in GlobalTriggers) Battle.AddEventTriggerListener(trigger, CheckGlobalTriggerCondition);
    }
}
