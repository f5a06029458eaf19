namespace Cairnway.Game.Abilities;

/// <summary>Flies into a rage at another unit's event: counts a level, runs the line's callbacks and acts again.</summary>
public sealed class Ability_Xueao_Rage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly List<Action> triggerEvents = [];

    /// <summary>Whether the owner had its own action left when the rage began.</summary>
    private bool actionable;
    private bool calm;

    public int GetRageLevel() => level;

    public bool GetIsInRage() => isActive;

    /// <summary>Adds a callback that runs at every entry into rage, after the level has been counted.</summary>
    public void AddTriggerEvent(Action callback) => triggerEvents.Add(callback);

    /// <summary>Leaves the rage's action to the player during the player's phase.</summary>
    public void SetControllable() => calm = true;

    /// <summary>Enters rage. Entering it again while raging counts another level and grants another action.</summary>
    public void OnEffect()
    {
        isActive = true;
        OnAbilityEffect();
        level++;
        foreach (var callback in triggerEvents) callback();
        if (!originUnit.IsOnMap) return;

        actionable = Stats.actionable;
        if (!actionable) originUnit.SetActionable(true);
        if (calm && Phase == TurnPhase.SELFACTION) ActionAgain(originUnit);
        else AIManager.Current.InsertAITurn(originUnit);
    }

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!isActive && source != originUnit && Phase is TurnPhase.SELFACTION or TurnPhase.ENEMYACTION) OnEffect();
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (!isActive || source != originUnit) return;
        isActive = false;
        if (actionable || Phase == TurnPhase.ENEMYACTION) originUnit.SetActionable(true);
    }

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target) => level = 0;
}
