namespace Cairnway.Game.Abilities;

/// <summary>Breaks the target's armour for good, with no cooldown while the owner is badly hurt.</summary>
public sealed class Ability_Blood_BrokenArmor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armor = config.Int(0);
    private readonly float threshold = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        target.unitData.PropertyAdjust(AttributeType.ARMOR, -armor);
        if (Stats.HealthRatio < threshold) coolDown = 0;
    }
}
