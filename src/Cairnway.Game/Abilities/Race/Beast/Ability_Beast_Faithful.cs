/*
 * When an exchange is aimed at the owner, makes an allied beast within one step its defender and
 * queues the swap of places.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An adjacent beast changes places with the owner and takes the strike.</summary>
public sealed class Ability_Beast_Faithful(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target != originUnit || ExchangeAimedAt(originUnit) is not { } exchange) return;
        if (!originUnit.CurrentGrid.accessible) return;
        // The source is ruled out, so a beast cannot become the defender against its own strike.
        if (originUnit.AlliesInDiamond(1).Find(ally => ally.IsBeast && ally != source) is not { } beast) return;
        OnAbilityEffect();
        exchange.defender = beast;
        Queue(originUnit.SwapWith(beast));
    }
}
