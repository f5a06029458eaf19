namespace Cairnway.Game.Abilities;

/// <summary>Takes the place of an ally in the aura, and the attack aimed at it.</summary>
public sealed class Ability_GF_GuardField(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source == originUnit || !originUnit.IsAllyOf(target) || Halo?.IsInHalo(target) != true) return;
        if (!target.CurrentGrid.accessible || ExchangeAimedAt(target) is not { } exchange) return;
        OnAbilityEffect();
        exchange.defender = originUnit;
        Queue(Bodyguard.Guard(originUnit, target));
    }
}
