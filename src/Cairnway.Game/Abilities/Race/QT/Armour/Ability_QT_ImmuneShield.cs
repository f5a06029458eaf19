namespace Cairnway.Game.Abilities;

/// <summary>Refuses harmful buffs while the plate is whole.</summary>
public sealed class Ability_QT_ImmuneShield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.lastArmor <= Ability_Base_Armor.BrokenAt) TakeBack();
        else if (!HasGranted) Grant(BuffEffectType.IMMUNITY);
    }
}
