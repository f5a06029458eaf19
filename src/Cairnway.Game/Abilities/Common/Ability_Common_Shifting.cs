namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, changes places with another adjacent enemy, who takes the attack instead.</summary>
public sealed class Ability_Common_Shifting : AbilityBase
{
    public Ability_Common_Shifting(MapUnit unit, AbilityConfig config) : base(unit, config) => isActive = true;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!isActive || target != originUnit || ExchangeAimedAt(originUnit) is not { } exchange) return;
        if (originUnit.EnemiesInDiamond(1).Find(enemy => enemy != source) is not { } scapegoat) return;
        isActive = false;
        OnAbilityEffect();
        exchange.defender = scapegoat;
        Queue(originUnit.SwapWith(scapegoat));
    }
}
