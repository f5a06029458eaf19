/*
 * Only a first trigger inside an exchange arms the second one, which spends isActive, so that one
 * strike buys one further move with the owner's last move points.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes without drawing a counter-strike, and moves afterwards.</summary>
public sealed class Ability_Charge_PostponeMove(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Exchange is not { } exchange) return;
        OnAbilityEffect();
        exchange.hasCounter = true;
        isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        MoveAgain(originUnit, Stats.lastMovePoint);
    }
}
