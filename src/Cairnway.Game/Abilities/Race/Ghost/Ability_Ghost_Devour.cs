namespace Cairnway.Game.Abilities;

/// <summary>Heals by as much as its armour.</summary>
public sealed class Ability_Ghost_Devour(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.lastArmor <= 0) return;
        OnAbilityEffect();
        originUnit.UnitCure(Stats.lastArmor);
    }
}
