namespace Cairnway.Game.Abilities;

/// <summary>Takes an extra action, played by the AI, when something befalls an ally.</summary>
public sealed class Ability_Monster_DeathRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>Whether the owner still had its own action to take when the rage began.</summary>
    private bool actionable;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (isActive || !originUnit.IsAllyOf(source) || Phase is not (TurnPhase.SELFACTION or TurnPhase.ENEMYACTION)) return;
        isActive = true;
        OnAbilityEffect();
        actionable = Stats.actionable;
        if (!actionable) originUnit.SetActionable(true);
        AIManager.Current.InsertAITurn(originUnit);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (!isActive || source != originUnit) return;
        isActive = false;
        if (actionable) originUnit.SetActionable(true);
    }
}
