namespace Cairnway.Game.Abilities;

/// <summary>Changes the target's armour for the rest of the battle.</summary>
public sealed class Ability_Engineer_Dismantle(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armor = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        target.unitData.PropertyAdjust(AttributeType.ARMOR, armor);
    }
}
