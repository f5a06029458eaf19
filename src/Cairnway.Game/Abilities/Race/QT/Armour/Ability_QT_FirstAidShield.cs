namespace Cairnway.Game.Abilities;

/// <summary>Heals to full when the plate breaks, once a battle.</summary>
public sealed class Ability_QT_FirstAidShield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive || Stats.lastArmor > Ability_Base_Armor.BrokenAt) return;
        isActive = true;
        originUnit.UnitCure(Stats.MissingHealth);
    }
}
