namespace Cairnway.Game.Abilities;

/// <summary>An enemy that the owner has just charmed acts at once, at no cost to the charm or to its own action.</summary>
public sealed class Ability_Rose_Propel(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);
    private MapUnit? propelled;

    public override void OnAbilityTrigger(MapUnit? target) => isActive |= target?.IsCharmed == false;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        if (target is not { IsOnMap: true, IsCharmed: true }) return;
        OnAbilityEffect();
        propelled = target;
        target.AddBuffItem(buff);
        target.TryGetBuffByEffect(BuffEffectType.CHARM)?.Prolong(1);
        AIManager.Current.InsertAITurn(target);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (propelled is not { unitData.actionable: false }) return;
        if (propelled.IsOnMap) propelled.SetActionable(true);
        propelled = null;
    }
}
