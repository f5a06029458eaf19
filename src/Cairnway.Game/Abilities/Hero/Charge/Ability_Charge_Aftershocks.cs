namespace Cairnway.Game.Abilities;

/// <summary>The allies around a slain target take the points of charge as damage.</summary>
public sealed class Ability_Charge_Aftershocks(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsDead: true } || Gauge is not { } gauge) return;
        OnAbilityEffect();
        foreach (var victim in target.AlliesInSquare(1)) CauseFixedDamage(victim, gauge.curPoint);
    }
}
