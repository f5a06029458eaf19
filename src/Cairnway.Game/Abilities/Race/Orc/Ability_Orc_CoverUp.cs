/*
 * Makes an adjacent ally the defender of the current exchange, then queues the change of places.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Changes places with an adjacent ally, who takes the strike instead.</summary>
public sealed class Ability_Orc_CoverUp(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (Exchange is not { } exchange || !originUnit.CurrentGrid.accessible) return;
        // The attacker may be an ally itself, and must not be chosen to take its own strike.
        if (originUnit.AlliesInDiamond(1).Find(ally => ally != attacker) is not { } cover) return;
        OnAbilityEffect();
        exchange.defender = cover;
        Queue(SwapPos(originUnit, cover));
    }

    private static IEnumerator<Wait> SwapPos(MapUnit unit1, MapUnit unit2) => unit1.SwapWith(unit2);
}
