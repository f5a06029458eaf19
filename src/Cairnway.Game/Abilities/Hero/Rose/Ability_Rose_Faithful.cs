namespace Cairnway.Game.Abilities;

/// <summary>A charmed enemy nearby changes places with the owner and takes the attack meant for it.</summary>
public sealed class Ability_Rose_Faithful(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target != originUnit || ExchangeAimedAt(originUnit) is not { } exchange) return;
        if (!originUnit.CurrentGrid.accessible) return;
        // A charmed attacker never stands in for the unit it attacks: it would be striking itself.
        if (originUnit.EnemiesInDiamond(Radius).Find(enemy => enemy.IsCharmed && enemy != source) is not { } standIn) return;
        OnAbilityEffect();
        exchange.defender = standIn;
        Queue(originUnit.SwapWith(standIn));
    }
}
