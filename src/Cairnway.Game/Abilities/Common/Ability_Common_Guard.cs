namespace Cairnway.Game.Abilities;

/// <summary>Changes places with an adjacent ally that is attacked, and takes the attack.</summary>
public sealed class Ability_Common_Guard(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsAllyOf(target) || ExchangeAimedAt(target) is not { } exchange) return;
        if (source == originUnit || originUnit.DistanceTo(target) != 1 || !originUnit.CurrentGrid.accessible) return;
        OnAbilityEffect();
        exchange.defender = originUnit;
        Queue(originUnit.SwapWith(target));
    }
}
